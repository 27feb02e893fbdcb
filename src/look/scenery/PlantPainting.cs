/*
 * Paints plants back to front out of simple moulded shapes. Each method first moves the origin to
 * the plant with Painter.At, so the numbers after that are local, with negative y going up, and
 * scale with the plant. The ground shadow, where there is one, comes first, then the trunk, the
 * foliage and any fruit or flowers. The scope lasts to the end of the method, early returns
 * included.
 */
namespace Sorting.Look;

/// <summary>Trees and bushes, each standing on the point given.</summary>
public static class PlantPainting
{
    public static readonly Tone Leaves = new(0xA8E868, 0x4CB446, 0x217440, 0x17500C);

    private static readonly Tone Bark = new(0xC58850, 0x96582C, 0x64351A, Ink);

    public static void Bush(this Painter p, float x, float y, float scale, string? flower = null, Tone? leaves = null)
    {
        // The bush is drawn about a point 70 above its foot. Multiplying by the scale keeps local
        // y = 70 on the given y at any size.
        using var placed = p.At(x, y - (70 * scale), scale);
        p.ContactShadow(0, 74, 140);
        // The low middle ball comes last, in front of the others.
        foreach (var (across, down, radius) in new[] { (0, -56, 70), (-66, -8, 58), (66, -8, 60), (0, 14, 64) })
            p.Mould(Circle(across, down, radius), leaves ?? Leaves, depth: 16, outline: 0);
        if (flower is null)
            return;
        // Flowers tilt outwards by their distance from the middle: -66 gives -22 degrees.
        foreach (var (across, down) in new[] { (-66, -18), (6, -76), (60, -12), (-6, 14) })
            p.Picture(flower, across, down, 40, degrees: across / 3f);
    }

    /// <summary>A round-crowned tree, some 420 high.</summary>
    public static void Tree(this Painter p, float x, float y, float scale, Tone leaves, string? fruit = null)
    {
        using var placed = p.At(x, y, scale);
        p.ContactShadow(0, 0, 90);
        p.Mould(Svg("M-32,0Q-16,-60 -20,-190H20Q16,-60 32,0Q0,10 -32,0Z"), Bark, depth: 8, outline: 0);
        (int, int, int)[] crown =
            [(0, -350, 76), (-76, -296, 70), (78, -292, 72), (-92, -214, 62), (94, -210, 62), (0, -226, 88)];
        foreach (var (across, down, radius) in crown)
            p.Mould(Circle(across, down, radius), leaves, depth: 17, outline: 0);
        if (fruit is null)
            return;
        (int, int)[] crop = [(-92, -290), (10, -362), (88, -300), (-96, -204), (-12, -250), (40, -186), (108, -208)];
        foreach (var (across, down) in crop)
            p.Picture(fruit, across, down, 40, degrees: across / 6f);
    }

    public static void Fir(this Painter p, float x, float y, float scale, Tone needles)
    {
        using var placed = p.At(x, y, scale);
        p.Mould(Box(-16, -60, 32, 60, 6), Bark, depth: 6, outline: 0);
        // Tiers go from the bottom up, each smaller and overlapping the one below. The fourth sits
        // at -256 with a scale of 0.46, so the tip is 325 above the foot.
        for (int tier = 0; tier < 4; tier++)
        {
            using (p.At(0, -40 - (tier * 72), 1 - (tier * 0.18f)))
                p.Mould(Symmetric("M-1,-150Q40,-60 112,-12Q60,14 -1,8Z"), needles, depth: 12, outline: 0);
        }
    }

    /// <summary>A palm that leans to the right; a negative lean mirrors it.</summary>
    public static void Palm(this Painter p, float x, float y, float scale, int lean)
    {
        using var placed = p.At(x, y, scale);
        // The lean is itself the horizontal factor, so only 1 and -1 keep the palm's width.
        using var mirrored = p.Stretched(lean, 1);
        p.ContactShadow(10, 0, 90);
        p.Mould(Svg("M-28,0Q-24,-280 52,-500L80,-490Q22,-270 30,0Q0,12 -28,0Z"), Wood, depth: 9, outline: 3, () =>
        {
            for (int ring = 1; ring < 11; ring++)
                p.Stroke(Svg($"M-40,{ring * -46}q60,22 140,-6"), Wood.Deep.WithAlpha(0.7f), 4);
        });
        var frond = Svg("M0,0C10,-64 150,-70 196,40L160,14L152,30L122,0L110,18L80,-6L66,10Q30,-8 0,0Z");
        // Three angles on both sides make six fronds; the last pair lies on top.
        foreach (int degrees in (int[])[-62, 34, -14])
        {
            using var crown = p.At(66, -496);
            // The mirror's axis is the crown at x = 66, because the origin has already moved
            // there. The turn is made inside the callback, so it is mirrored as well.
            p.BothSides(() =>
            {
                using (p.At(0, 0, degrees: degrees))
                    p.Mould(frond, Leaves, depth: 8, outline: 3);
            });
        }

        // The middle nut hangs 16 lower and comes last, so it overlaps the other two.
        foreach (int across in (int[])[48, 84, 66])
            p.Mould(Circle(across, across == 66 ? -462 : -478, 20), Bark, depth: 6, outline: 2);
    }
}
