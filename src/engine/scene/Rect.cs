/*
 * Keeps only a lower left corner and a size, and works out edges, points and combinations with
 * other rectangles from those two.
 */
namespace Larkspin;

/// <summary>An upright rectangle, y up.</summary>
public readonly record struct Rect(Vector2 Min, Vector2 Size)
{
    public Vector2 Max => Min + Size;

    public Vector2 Center => Min + (Size / 2);

    public float Left => Min.X;

    public float Right => Min.X + Size.X;

    public float Bottom => Min.Y;

    public float Top => Min.Y + Size.Y;

    public float Width => Size.X;

    public float Height => Size.Y;

    /// <summary>
    /// Nothing keeps a size from being zero or negative, and Overlaps relies on such sizes to tell
    /// that two rectangles share no area.
    /// </summary>
    public bool IsEmpty => Size.X <= 0 || Size.Y <= 0;

    public static Rect Around(Vector2 center, Vector2 size) => new(center - (size / 2), size);

    public static Rect Between(Vector2 min, Vector2 max) => new(min, max - min);

    /// <summary>The point at a share of its width and height.</summary>
    public Vector2 At(Vector2 share) => Min + (Size * share);

    public bool Contains(Vector2 point) => point.X >= Left && point.X <= Right && point.Y >= Bottom && point.Y <= Top;

    /// <summary>
    /// Touching is not enough: spans of 0 to 2 and 2 to 4 meet in a width of 0, although Contains
    /// counts edges as inside.
    /// </summary>
    public bool Overlaps(Rect other) => !Intersect(other).IsEmpty;

    /// <summary>
    /// Rectangles that lie apart give a negative size, not a zero one: 0 to 1 and 3 to 4 give 3 to
    /// 1, a width of -2.
    /// </summary>
    public Rect Intersect(Rect other) => Between(Vector2.Max(Min, other.Min), Vector2.Min(Max, other.Max));

    public Rect Inflated(Vector2 margin) => new(Min - margin, Size + (2 * margin));

    /// <summary>The upright rectangle around its transformed corners.</summary>
    public Rect Transformed(in Matrix3x2 matrix) => Around(
        Vector2.Transform(Center, matrix),
        Vector2.Abs(new Vector2(matrix.M11, matrix.M12) * Size.X) + Vector2.Abs(new Vector2(matrix.M21, matrix.M22) * Size.Y));
}
