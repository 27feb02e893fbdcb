/*
 * Paints the bakery backdrop in fixed screen coordinates, working from the sky forward so that
 * later calls cover earlier ones. Paint lays the scenery, then Front builds the wall, windows and
 * door, and Roof covers the top of that wall. The awning and the foreground wait until both have
 * returned.
 */
namespace Sorting.Look;

/// <summary>A plastered bakery under a teal roof, on a cobbled square.</summary>
internal static class BakeryScene
{
    private static readonly Tone Plaster = new(0xFFEBC4, 0xFBD09A, 0xE2A868, Ink);

    public static void Paint(Painter p)
    {
        p.Sky(0x2FA4EE, 0x86D8FA, 0xFFF0CC);
        p.Clouds();
        p.Hills(0xA6E0A0, 0x62BC78);
        p.Cobbles(0xFBE0B0, 0xE8B488, 0xB87E56);
        p.GroundShade(0x7A3A20);
        p.Tree(90, 1214, 0.9f, PlantPainting.Leaves);
        p.Tree(994, 1214, 0.85f, PlantPainting.Leaves);
        // The chimney goes in before the roof: it runs from y 434 to 580, past the roof's top edge
        // at 492, so the shingles hide its foot.
        p.Masonry(Box(704, 434, 70, 146, 6), FacadePainting.Brick, course: 28);
        p.Mould(Box(692, 420, 94, 32, 10), Cream, depth: 5);
        Front(p);
        Roof(p);
        p.Awning(196, 756, 688, 94, stripes: 9, Red, flare: 38, hang: 18);
        p.Bush(60, 1396, 0.85f, "cherry_blossom");
        p.Bush(1020, 1396, 0.85f, "cherry_blossom");
        p.Basket(254, 1352, "bread", "baguette_bread", "pretzel");
        p.Basket(826, 1352, "tulip", "tulip", "tulip");
    }

    private static void Front(Painter p)
    {
        var wall = Box(224, 638, 632, 592);
        p.Masonry(wall, Plaster, course: 38);
        p.InnerShadow(wall, Wood.Ink.WithAlpha(0.45f), down: 34, blur: 18);
        p.Masonry(Box(214, 1172, 652, 62, 10), FacadePainting.Brick);
        p.ShopWindow(Box(262, 856, 152, 274, 8), Teal, "cupcake", "doughnut", "bread", "croissant");
        p.ShopWindow(Box(666, 856, 152, 274, 8), Teal, "cookie", "cupcake", "shortcake", "pie");
        p.Door(Teal);
    }

    private static void Roof(Painter p)
    {
        // The path holds the right half and starts at -1, so that it overlaps its mirror image at
        // the centre and leaves no seam. Moved by 540, the top edge runs from 282 to 798.
        p.Shingles(Symmetric("M-1,492H258Q274,492 280,506L346,648Q352,668 330,668H-1Z").Moved(540, 0), Teal, tile: 58);
        p.Mould(Capsule(259, 479, 562, 26), Teal, depth: 5);
        var gable = Svg("M410,676V540C410,376 670,376 670,540V676Z");
        p.Shadow(gable, down: 8, blur: 14);
        p.Mould(gable, Cream with { Base = 0xFBD8A4 });
        p.Mould(Tube("M402,550C402,364 678,364 678,550", 29), Red, depth: 7);
        p.Plaque(540, 532, 76, Teal, "pretzel");
    }
}
