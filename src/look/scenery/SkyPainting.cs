/*
 * Paints the backdrop of a scene through extension methods on Painter: sky, clouds, hills, stars
 * and strings of pennants. Each method draws at once on the painter it is given and keeps nothing
 * between calls, so the caller's order decides what covers what, with the sky first. Sky and hills
 * are placed by Horizon.
 */
namespace Sorting.Look;

/// <summary>What lies above and behind a scene.</summary>
public static class SkyPainting
{
    /// <summary>Where the ground begins in every chapter's scene.</summary>
    public const float Horizon = 1200;

    private static readonly Tone Vapour = new(0xFFFFFF, 0xF2FAFF, 0xB6DCF6, 0xB6DCF6);

    /// <summary>A graded sky with a sunburst behind the building.</summary>
    public static void Sky(this Painter p, Color zenith, Color middle, Color horizon, float rays = 0.3f)
    {
        // Runs 10 units past Horizon, so that ground painted from Horizon down overlaps the sky
        // and leaves no seam.
        p.Gradient(Box(0, 0, Art.ScreenWidth, Horizon + 10), zenith, middle, horizon);
        p.Rays(540, 640, 900, White.WithAlpha(rays), count: 16);
    }

    public static void Cloud(this Painter p, float x, float y, float scale, Tone? tone = null)
    {
        var puffs = Capsule(-130, -10, 260, 60) + Circle(-50, -12, 50) + Circle(26, -28, 62) + Circle(84, 6, 40);
        using (p.At(x, y, scale))
            p.Mould(puffs, tone ?? Vapour, depth: 14, outline: 0);
    }

    public static void Clouds(this Painter p, Tone? tone = null)
    {
        p.Cloud(250, 420, 0.9f, tone);
        p.Cloud(860, 380, 1.05f, tone);
        p.Cloud(40, 250, 0.7f, tone);
        p.Cloud(1060, 640, 0.8f, tone);
    }

    public static void Hills(this Painter p, Color crest, Color foot)
    {
        p.Gradient(Oval(60, Horizon, 420, 330), crest, foot);
        p.Gradient(Oval(1040, Horizon, 420, 290), crest, foot);
    }

    public static void Stars(this Painter p, int count, float lowest)
    {
        const int brightOneIn = 8;
        // The count also feeds the random source, so another count can move all the stars instead
        // of adding a few.
        var random = new RandomSource(count);
        for (int i = 0; i < count; i++)
        {
            var (x, y) = (random.Range(0, Art.ScreenWidth), random.Range(0, lowest));
            if (i % brightOneIn == 0)
                p.Spark(x, y, random.Range(9f, 20));
            else
                p.Fill(Circle(x, y, random.Range(1.5f, 3.5f)), White.WithAlpha(random.Range(0.4f, 1)));
        }
    }

    /// <summary>A string of pennants that sags between two points.</summary>
    public static void Bunting(this Painter p, Vector2 from, Vector2 to, float sag, int flags)
    {
        Tone[] cloths = [Red, Yellow, Blue, Green, Purple];
        // A quadratic curve passes only halfway to its control point, hence the doubling: a sag of
        // 40 puts the control point 80 below the midpoint and the string 40 below it.
        var bend = ((from + to) / 2) + new Vector2(0, 2 * sag);
        p.Stroke(Svg($"M{from.X},{from.Y}Q{bend.X},{bend.Y} {to.X},{to.Y}"), Ink, 4);
        for (int i = 0; i < flags; i++)
        {
            // Half steps keep pennants off the ends: four flags hang at 0.125, 0.375, 0.625 and
            // 0.875.
            float along = (i + 0.5f) / flags;
            // Interpolating twice gives the point on the curve, and the line from before to after
            // is its tangent there.
            var (before, after) = (Vector2.Lerp(from, bend, along), Vector2.Lerp(bend, to, along));
            var point = Vector2.Lerp(before, after, along);
            float slope = (after.Y - before.Y) / (after.X - before.X);
            // Atan stays within 90 degrees either way, so pennants still hang downwards when the
            // string runs from right to left.
            using (p.At(point.X, point.Y, degrees: float.RadiansToDegrees(MathF.Atan(slope))))
                p.Mould(Svg("M-21,0H21L0,50Z"), cloths[i % cloths.Length], depth: 4, outline: 2);
        }
    }
}
