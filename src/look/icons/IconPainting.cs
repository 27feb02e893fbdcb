/*
 * Paints composite icons from shapes and pictures, in coordinates centred on the origin. Icons
 * wraps these painters in sprites; Infinity is a bare shape that gets its colours there. Later
 * calls cover earlier ones, so the order within a painter decides what lies in front. A transform
 * declared with "using var" lasts to the end of its method, while one in a block ends with the
 * block.
 */
namespace Sorting.Look;

/// <summary>The icons that no single picture gives, each in a square of 100 round the origin.</summary>
internal static class IconPainting
{
    public static readonly Shape Infinity =
        Tube("M0,0C12,-24 38,-22 38,0C38,22 12,24 0,0C-12,-24 -38,-22 -38,0C-38,22 -12,24 0,0Z", 12);

    public static void Shuffle(Painter p)
    {
        const string head = "M24,-44L48,-24L24,-4Z";
        // The head is added twice, as a filled triangle and as a tube of width 8 along its edge,
        // which makes it larger than the bare path.
        var arrow = Tube("M-42,24H-32C-4,24 -8,-24 20,-24H26", 20) + Tube(head, 8) + Svg(head);
        using var fitted = p.At(0, 0, scale: 0.94f);
        // The green arrow is the yellow one mirrored top to bottom. Light and Base trade places
        // because the top of the mirrored copy is the bottom of the shape. It goes first, so that
        // yellow passes in front at the crossing.
        using (p.Stretched(1, -1))
            p.Mould(arrow, Green.Inked with { Light = Green.Base, Base = Green.Light }, depth: 4, outline: 3.5f);
        Solid(p, arrow, Yellow);
    }

    /// <summary>A splinter of a gem.</summary>
    public static void Shard(Painter p)
    {
        using var leaning = p.At(0, 0, degrees: 18);
        var crystal = Svg("M2,-48L26,-20L21,26L-3,48L-26,18L-21,-24Z");
        p.Shadow(crystal, down: 6, blur: 4);
        // Stroked before the fill, which then covers the inner half: of the 7 units, about 3.5
        // stay visible outside the edge.
        p.Stroke(crystal, Blue.Ink, 7);
        p.Gradient(crystal, Blue.Light, Blue.Base);
        // This facet and the next reuse corners of the crystal's outline, so they meet its edge
        // exactly; move those corners together. The strip between the facets shows the plain
        // gradient.
        p.Fill(Svg("M2,-48L26,-20L21,26L-3,48L6,20L9,-17Z"), Blue.Deep.WithAlpha(0.6f));
        p.Fill(Svg("M2,-48L-21,-24L-26,18L-12,14L-9,-19Z"), White.WithAlpha(0.55f));
        p.Spark(-8, -22, 13);
    }

    public static void TimerFreeze(Painter p)
    {
        p.Icon("stopwatch", 8, -3, 96, ink: Blue.Ink);
        p.Picture("snowflake", -25, 23, 54, style: new(Outline: 4, Shadow: 4) { Ink = White });
    }

    public static void MagicWand(Painter p)
    {
        Solid(p, Tube("M-38,38L8,-8", 17), Purple, () => p.Fill(Circle(-42, 42, 18), White));
        p.Icon("star", 16, -16, 64, degrees: 18);
        p.Spark(-28, -28, 15);
        p.Spark(36, 30, 12);
    }

    public static void SuperMagnet(Painter p)
    {
        p.Rays(0, 0, 72, Sunlight, count: 10);
        p.Icon("magnet", -5, -6, 84, degrees: -25, Purple.Ink);
        Solid(p, Svg("M26,-8H47L36,14H50L14,54L23,26H9Z"), Yellow);
        p.Spark(-40, -36, 13);
    }

    public static void ExtraTime(Painter p)
    {
        p.Icon("hourglass", -6, 0, 98, ink: Blue.Ink);
        p.Emboss(Tube("M15,22H43M29,8V36", 13), 42, Green.Ink, Green.Light, Green.Base);
    }

    public static void NoAds(Painter p)
    {
        // Scaled to 0.78, the 72 by 56 frame is about 56 by 44. Its corners lie some 36 from the
        // centre, inside the ring's inner radius of 40. The block ends before the ring, which
        // keeps its full size.
        using (p.At(0, 0, scale: 0.78f))
            p.AdMark();
        // The operators run left to right: the hole is cut first and the bar added after, or the
        // hole would remove the bar too. The bar's ends lie about 44 from the centre, within the
        // band from 40 to 50.
        Solid(p, Circle(0, 0, 50) - Circle(0, 0, 40) + Tube("M-31,-31L31,31", 9), Red);
    }

    public static void Ladder(Painter p)
    {
        using (p.At(0, 0, scale: 1.25f, degrees: 14))
            Solid(p, Tube("M-15,-32V32M15,-32V32M-15,-18H15M-15,0H15M-15,18H15", 9), Yellow);
    }

    public static void Stall(Painter p)
    {
        using var fitted = p.At(0, 0, scale: 0.52f);
        p.Mould(Box(-84, -30, 168, 112, 12), Cream.Inked, depth: 8, outline: 6);
        p.Mould(Box(-62, 18, 66, 42, 8), Blue, depth: 4, outline: 3);
        p.Mould(Box(22, 14, 42, 68, 8), Wood, depth: 4, outline: 3);
        // Comes last to cover the top of the wall: the roof's foot is at -78 + 56 = -22, and the
        // wall starts at -30.
        p.Awning(-102, -78, 204, 56, stripes: 5, Red, flare: 24, hang: 6);
    }

    public static void Album(Painter p)
    {
        using var fitted = p.At(0, -4, scale: 0.52f, degrees: -7);
        // The pages go under the cover and reach further, to 76 against 72 on the right and 88
        // against 68 at the bottom, so a cream edge shows.
        p.Mould(Box(-68, -70, 144, 158, 16), Cream.Inked, depth: 6, outline: 6);
        p.Mould(Box(-74, -84, 146, 152, 16), Purple.Inked, depth: 8, outline: 6, () =>
            p.Fill(Box(-74, -90, 26, 170), Purple.Deep));
        p.Picture("star", 12, -10, 84, style: new(Outline: 4) { Ink = Purple.Ink });
        p.Mould(Svg("M24,70h28v36l-14,-10l-14,10Z"), Red, depth: 3, outline: 3);
    }

    public static void Clock(Painter p)
    {
        p.Gradient(Circle(0, 0, 50), Yellow.Light, Yellow.Light, Yellow.Base);
        p.Stroke(Svg("M0,-28V0L21,14"), Teal.Ink, 12);
    }

    public static void Vibration(Painter p)
    {
        // Painted before the tilt begins, so the waves stay upright while the body leans by 8
        // degrees.
        p.BothSides(() => Solid(p, Tube("M37,-22l8,11l-8,11l8,11l-8,11", 6), Yellow));
        using var tilted = p.At(0, 0, degrees: 8);
        Solid(p, Box(-23, -43, 46, 86, 11), Purple);
        p.Gradient(Box(-16, -33, 32, 60, 5), White, Blue.Light);
    }

    private static void Solid(Painter p, Shape shape, Tone tone, Action? pattern = null)
    {
        p.Shadow(shape, down: 5, blur: 4);
        p.Mould(shape, tone.Inked, depth: 4, outline: 3.5f, pattern);
    }
}
