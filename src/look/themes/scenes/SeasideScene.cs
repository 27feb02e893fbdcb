/*
 * Paints the beach backdrop from the far sky to the props on the sand. Sea must run before Sand,
 * whose wavy edge covers the bottom of the water, and Hut follows both. Hut stacks its roof from
 * three calls to Thatch. Ripples, sand grains and straw come from seeded random sources, so adding
 * or reordering draws changes what follows them.
 */
namespace Sorting.Look;

/// <summary>A thatched beach hut between palms, with the sea and a lighthouse behind it.</summary>
internal static class SeasideScene
{
    /// <summary>
    /// Sets the water's top edge, the ripples, the sailboat and the lighthouse rock. The tower on
    /// the rock has fixed heights, with its foot at y 906, so it must be moved by hand if this
    /// changes.
    /// </summary>
    private const float SeaLevel = 900;

    private static readonly Tone Straw = new(0xFFEC9C, 0xF2BC4C, 0xBC7E24, 0x6A3C0C);

    public static void Paint(Painter p)
    {
        p.Sky(0x1490EC, 0x8CE0FF, 0xFFFFFF);
        p.Glow(820, 420, 260, Sunlight);
        p.Mould(Circle(820, 420, 76), Yellow with { Base = Yellow.Light, Light = White }, outline: 0);
        p.Cloud(230, 400, 0.9f);
        p.Cloud(1040, 250, 0.7f);
        Sea(p);
        Sand(p);
        p.Palm(30, 1270, 1.28f, lean: 1);
        p.Palm(1090, 1290, 1.4f, lean: -1);
        Hut(p);
        Surfboard(p, 186, 1330);
        p.Prop("umbrella_on_ground", 900, 1372, 236);
        p.Prop("crab", 290, 1406, 104);
        p.Prop("spiral_shell", 86, 1440, 76);
        p.Prop("bucket", 786, 1400, 92);
    }

    private static void Sea(Painter p)
    {
        var random = new RandomSource(8);
        p.Gradient(Box(0, SeaLevel, Art.ScreenWidth, 330), 0x1478D8, 0x22B8E4, 0x86F0E0);
        for (int i = 0; i < 46; i++)
        {
            var ripple = Svg($"M{random.Range(-30, 1080)},{random.Range(SeaLevel + 14, 1160)}q12,9 24,0q12,9 24,0");
            p.Stroke(ripple, White.WithAlpha(0.55f), 3.5f);
        }

        p.Picture("sailboat", 140, SeaLevel + 6, 110, style: PictureStyle.Prop);
        p.Mould(Oval(944, SeaLevel + 14, 74, 24), Grey, depth: 8, outline: 2);
        p.Mould(Svg("M926,770h36l14,136h-64Z"), Cream.Inked, depth: 6, outline: 3, () =>
            p.Fill(Box(900, 796, 90, 28) + Box(900, 854, 90, 28), Red.Base));
        p.Mould(Box(930, 742, 28, 28), Yellow, depth: 4, outline: 3);
        p.Mould(Svg("M920,744L944,716L968,744Z") + Capsule(916, 766, 56, 9), Red, depth: 3, outline: 3);
    }

    private static void Sand(Painter p)
    {
        var beach = Svg("M-20,1176q90,-36 190,0t190,0t190,0t190,0t190,0t190,0V1930H-20Z");
        var random = new RandomSource(9);
        // The foam is the beach's own outline, raised by 10 and 22 wide, so it reaches from about
        // 21 above the shoreline to 1 below. The sand then covers that lower edge and the rest of
        // the outline.
        p.Stroke(beach.Moved(0, -10), White.WithAlpha(0.9f), 22);
        p.Gradient(beach, 0xFFEEBC, 0xFAD48C, 0xEAB468);
        for (int i = 0; i < 260; i++)
            p.Fill(Circle(random.Range(0, 1080), random.Range(1210, 1920), random.Range(1.5f, 4)), Wood.Deep.WithAlpha(0.25f));
        p.GroundShade(0xA8602C);
    }

    private static void Hut(Painter p)
    {
        // 604 / 46.5 is almost exactly 13, so whole stripes fill the wall; change the two widths
        // together.
        p.Striped(Box(238, 760, 604, 460), Cream, Blue.Base, width: 46.5f);
        p.ShopWindow(Box(274, 890, 146, 226, 8), Red, "tropical_drink", "coconut", "diving_mask", "thong_sandal");
        p.ShopWindow(Box(660, 890, 146, 226, 8), Red, "soft_ice_cream", "watermelon", "tropical_fish", "spiral_shell");
        var deck = Box(206, 1190, 668, 44, 8);
        p.Mould(deck, Wood, depth: 6, pattern: () => p.Grain(deck));
        p.Door(Yellow);
        // Laid from the bottom up, as real thatch is, so each layer hangs over the ridge below:
        // the second ends at 512 + 154 = 666, beyond the first one's top at 626.
        Thatch(p, top: 626, halfWidth: 364, height: 174);
        Thatch(p, top: 512, halfWidth: 260, height: 154);
        Thatch(p, top: 400, halfWidth: 156, height: 140);
        p.Icon("ring_buoy", 540, 540, 150);
    }

    private static void Thatch(Painter p, float top, float halfWidth, float height)
    {
        const float tuft = 26;
        // Seeding with top gives the three layers different straw, and means that moving a layer
        // also reshapes it.
        var random = new RandomSource((long)top);
        // The ridge is 160 shorter than the eaves on either side, but at least 20: half widths of
        // 364, 260 and 156 give 204, 100 and 20.
        float ridge = Math.Max(20, halfWidth - 160);
        // Runs right to left along the lower edge in tufts of 26. The half widths in use divide
        // evenly (728 / 26 = 28), so the fringe ends exactly at the left corner; a remainder would
        // leave Z to close with a longer slant.
        string fringe = string.Concat(Enumerable.Range(0, (int)(2 * halfWidth / tuft))
            .Select(_ => $"q{-tuft / 2},{random.Range(22, 54)} {-tuft},0"));
        var layer = Svg($"M{-ridge},0Q0,-24 {ridge},0L{halfWidth},{height}{fringe}Z");
        using var placed = p.At(540, top);
        p.Shadow(layer, down: 14);
        p.Mould(layer, Straw, depth: 9, pattern: () =>
        {
            // Here x is a share of the half width, so stalks stand 11 apart at the eaves and draw
            // together towards the ridge.
            for (float x = -1; x < 1; x += 11 / halfWidth)
            {
                var stalk = Svg($"M{x * ridge},0L{x * halfWidth},{height * random.Range(0.9f, 1.2f)}");
                p.Stroke(stalk, Straw.Deep.WithAlpha(random.Range(0.1f, 0.5f)), 3);
            }
        });
    }

    private static void Surfboard(Painter p, float x, float y)
    {
        // Laid down before the turn, so that the shadow stays level while the board leans.
        p.ContactShadow(x, y, 56);
        using (p.At(x, y, degrees: 7))
            p.Striped(Symmetric("M-1,-310C56,-250 60,-100 34,0H-1Z"), Red, Yellow.Light, width: 33);
    }
}
