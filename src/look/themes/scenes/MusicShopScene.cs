/*
 * Paints the jukebox shop at dusk, from the sky through two rows of buildings to the lit shop and
 * its street. Jukebox must run before Keyboard, which lies across the open lower ends of the neon
 * tubes. The skyline takes its variety from seeded random sources, so a change to the seeds or to
 * the order of draws alters the picture.
 */
namespace Sorting.Look;

/// <summary>A music shop shaped like a jukebox, lit up in a city street at dusk.</summary>
internal static class MusicShopScene
{
    private static readonly Tone Lacquer = new(0x8C4CC8, 0x58288E, 0x34145C, 0x1E0A38);
    private static readonly Tone Ebony = new(0x5A5070, 0x2E2640, 0x1B0F24, 0x1B0F24);
    /// <summary>
    /// Static fields are set in the order they are written, so Ebony has to stay above this line;
    /// otherwise Bone would read it before it had a value.
    /// </summary>
    private static readonly Tone Bone = Cream with { Base = White, Ink = Ebony.Ink };

    public static void Paint(Painter p)
    {
        p.Sky(0x3A2488, 0xD0569C, 0xFFC070, rays: 0.16f);
        p.Stars(36, lowest: 480);
        Skyline(p, 0x9A4694, tallest: 560, seed: 4);
        // The nearer row is lower and darker, and is painted second so that it stands in front of
        // the taller one.
        Skyline(p, 0x562A7C, tallest: 380, seed: 7);
        p.Cobbles(0xC4A0D0, 0x9A74B4, 0x5C3C80);
        p.GroundShade(0x24104C);
        p.Glow(540, 1280, 420, Yellow.Light.WithAlpha(0.4f));
        Jukebox(p);
        Keyboard(p);
        p.StreetLamp(96, 1380, Ebony);
        p.StreetLamp(984, 1380, Ebony);
        p.Prop("drum_with_drumsticks", 254, 1380, 156);
        p.Prop("guitar", 836, 1380, 190);
        Note(p, 232, 470, -14, Yellow);
        Note(p, 846, 440, 12, Blue);
    }

    private static void Skyline(Painter p, Color walls, float tallest, int seed)
    {
        var random = new RandomSource(seed);
        for (float x = -30; x < Art.ScreenWidth; x += 104)
        {
            float top = SkyPainting.Horizon - (tallest * random.Range(0.55f, 1));
            // The extra 8 sinks the building below the horizon, so that no gap opens above the
            // cobbles. Buildings are 98 wide on a step of 104, which leaves 6 between them.
            p.Fill(Box(x, top, 98, SkyPainting.Horizon - top + 8, 6), walls);
            // Counts windows three to a row: i = 4 gives column 1, row 1, at x + 41 and top + 64.
            // The test depends on i / 3 alone, so rows are never cut short, and it stops while at
            // least 8 remains between a window and the horizon.
            for (int i = 0; top + 24 + (i / 3 * 40) < SkyPainting.Horizon - 30; i++)
            {
                p.Fill(Box(x + 14 + (i % 3 * 27), top + 24 + (i / 3 * 40), 16, 22, 3),
                    Sunlight.WithAlpha(random.Chance(0.4f) ? 0.8f : 0.1f));
            }
        }
    }

    private static void Jukebox(Painter p)
    {
        p.Mould(FacadePainting.Arch(216, 392, 648, 838), Lacquer, depth: 16, outline: 5);
        Tone[] tubes = [Red, Yellow, Blue];
        for (int i = 0; i < tubes.Length; i++)
        {
            float radius = 296 - (i * 38);
            // Up the left side, over a half circle and down the right. For i = 1 the radius is
            // 258, so the tube runs from x 282 to 798 and peaks at y 458.
            var arc = Svg($"M{540 - radius},800V716a{radius},{radius} 0 0 1 {2 * radius},0V800");
            p.Stroke(arc, tubes[i].Light.WithAlpha(0.8f), 40, blur: 12);
            p.Mould(arc.Thickened(26), tubes[i], depth: 5, outline: 2);
            p.Stroke(arc, White.WithAlpha(0.8f), 7, blur: 2);
        }

        p.Mould(Circle(540, 640, 126), Ebony, depth: 8);
        for (int groove = 62; groove < 120; groove += 14)
            p.Stroke(Circle(540, 640, groove), White.WithAlpha(0.2f), 2.5f);
        p.Mould(Circle(540, 640, 48), Red, depth: 6, outline: 2);
        p.Plaque(540, 424, 70, Purple, "saxophone");
        p.ShopWindow(Box(262, 900, 152, 228, 8), Yellow, "trumpet", "maracas", "violin", "microphone");
        p.ShopWindow(Box(666, 900, 152, 228, 8), Yellow, "accordion", "radio", "banjo", "headphone");
        p.Mould(Box(204, 1180, 672, 52, 14), Yellow.Inked, depth: 7);
        p.Door(Red);
    }

    private static void Keyboard(Painter p)
    {
        const int keys = 14;
        const float left = 197, width = 49;
        p.Shadow(Box(left, 770, keys * width, 116), down: 16, opacity: 0.55f);
        for (int i = 0; i < keys; i++)
            p.Mould(Box(left + (i * width), 770, width, 116, 9), Bone, depth: 6, outline: 2.5f);
        // Black keys straddle the joins between white ones, so they need a second loop. Joins 3, 7
        // and 10 are left bare, as between E and F or B and C on a piano, which gives ten black
        // keys over two octaves.
        foreach (int gap in Enumerable.Range(1, keys - 1).Where(gap => gap % 7 is not (0 or 3)))
            p.Mould(Box(left + (gap * width) - 15, 770, 30, 72, 6), Ebony, depth: 4, outline: 1);
        p.Mould(Capsule(left - 12, 752, (keys * width) + 24, 30), Red, depth: 6);
    }

    private static void Note(Painter p, float x, float y, float degrees, Tone neon)
    {
        p.Glow(x, y, 90, neon.Light.WithAlpha(0.6f));
        using (p.At(x, y, degrees: degrees))
            p.Mould(Tube("M-14,30V-32L34,-44V18M-14,-22L34,-34", 11) + Oval(-28, 32, 19, 15) + Oval(20, 20, 19, 15), neon, 5, 3);
    }
}
