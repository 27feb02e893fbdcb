/*
 * Samples its line once into points with their running distance from the start, and At then looks
 * up a share of the total length among them.
 */
namespace Larkspin;

/// <summary>A line through points, straight or as a Catmull-Rom spline, that can be walked at an even pace.</summary>
public sealed class SmoothPath
{
    private const int StepsPerCurve = 16;

    private readonly Vector2[] _points;
    private readonly float[] _distances;

    public SmoothPath(IReadOnlyList<Vector2> through, bool curved = true)
    {
        int steps = curved ? StepsPerCurve : 1;
        // Neighbouring curves share an end, so three points make 2 * 16 + 1 = 33 samples when
        // curved.
        _points = new Vector2[((through.Count - 1) * steps) + 1];
        _distances = new float[_points.Length];
        for (int i = 0; i < _points.Length; i++)
        {
            _points[i] = Spline(through, i / steps, (float)(i % steps) / steps);
            _distances[i] = i == 0 ? 0 : _distances[i - 1] + Vector2.Distance(_points[i - 1], _points[i]);
        }
    }

    /// <summary>The point at a share of its length.</summary>
    public Vector2 At(float share)
    {
        float distance = Math.Max(0, share) * _distances[^1];
        for (int i = 1; i < _points.Length; i++)
        {
            var (from, to) = (_distances[i - 1], _distances[i]);
            // Being strict, this passes over steps of no length, so the division below is never by
            // zero.
            if (distance < to)
                return Vector2.Lerp(_points[i - 1], _points[i], (distance - from) / (to - from));
        }

        return _points[^1];
    }

    private static Vector2 Spline(IReadOnlyList<Vector2> points, int index, float t)
    {
        // Beyond either end the end point is repeated, which gives the first and last curves their
        // missing neighbours.
        Vector2 Point(int offset) => points[Math.Clamp(index + offset, 0, points.Count - 1)];
        var (a, b, c, d) = (Point(-1), Point(0), Point(1), Point(2));
        return b + (0.5f * t * (c - a + (t * ((2 * a) - (5 * b) + (4 * c) - d + (t * ((3 * (b - c)) + d - a))))));
    }
}
