/*
 * Paints a market stall in a single pass from back to front. The posts come first, then the
 * counter and its crates, and the awning last of the stall's parts.
 */
namespace Sorting.Look;

/// <summary>A market stall in a meadow, which stands in for a chapter whose own scene cannot be had.</summary>
internal static class MarketScene
{
    public static void Paint(Painter p)
    {
        p.Sky(0x2FA4EE, 0x86D8FA, 0xFFF0CC);
        p.Clouds();
        p.Hills(0xA6E0A0, 0x62BC78);
        p.Lawn(PlantPainting.Leaves);
        p.Footpath(0xFBE0B0, 0xE8B488, 0xB87E56);
        p.GroundShade(Green.Ink);
        p.Tree(80, 1220, 1, PlantPainting.Leaves);
        p.Tree(1000, 1220, 1, PlantPainting.Leaves);
        using (p.At(540, 0))
            p.BothSides(() => p.Mould(Box(272, 760, 30, 470), Wood, depth: 6));
        p.Weatherboard(Box(222, 1070, 636, 162, 10), Teal);
        p.Mould(Box(204, 1046, 672, 34, 12), Wood, depth: 6);
        p.Crate(350, 1048, "red_apple");
        p.Crate(730, 1048, "lemon");
        // The awning spans y 590 to 810, so it has to follow the posts, whose bare tops start at
        // 760.
        p.Awning(186, 590, 708, 220, stripes: 9, Red, flare: 110, hang: 18);
        p.Bush(70, 1400, 0.85f, "blossom");
        p.Bush(1010, 1400, 0.85f, "blossom");
    }
}
