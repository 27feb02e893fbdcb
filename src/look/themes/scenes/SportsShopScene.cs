/*
 * Paints the clubhouse before a full stadium, in layers from the sky to the sports gear in front.
 * The order hides unfinished edges: Stands covers the feet of the floodlights, Field covers the
 * foot of the stands, and Clubhouse stands on top. The crowd comes from one seeded random source,
 * with a shirt and then a skin tone drawn for each spectator, so changing the rows or spacing
 * reshuffles it.
 */
namespace Sorting.Look;

/// <summary>A clubhouse shop beside the running track, under the stands and floodlights of a stadium.</summary>
internal static class SportsShopScene
{
    private static readonly Tone Track = new(0xF48A64, 0xDC5C40, 0xA83A2C, 0x68101F);
    private static readonly Tone Steel = new(0xF4F7FC, 0xA9B4C8, 0x5C6682, 0x242840);

    public static void Paint(Painter p)
    {
        p.Sky(0x1E6CE0, 0x6CC4FF, 0xE0F6FF);
        p.Cloud(60, 260, 0.7f);
        p.Cloud(1020, 300, 0.8f);
        using (p.At(540, 0))
            p.BothSides(() => Floodlight(p));
        Stands(p);
        Field(p);
        Clubhouse(p);
        p.Prop("goal_net", 130, 1370, 210);
        p.Prop("soccer_ball", 276, 1400, 100);
        p.Basket(826, 1360, "softball", "basketball_and_hoop", "volleyball");
        p.Prop("bowling", 984, 1404, 140);
    }

    /// <summary>
    /// Drawn once in coordinates measured from the centre line and mirrored by the caller, which
    /// puts the lamp heads at x 870 and 210.
    /// </summary>
    private static void Floodlight(Painter p)
    {
        p.Mould(Box(322, 460, 16, 420), Steel, depth: 4, outline: 2.5f);
        using var head = p.At(330, 440, degrees: 12);
        p.Mould(Box(-66, -44, 132, 88, 14), Steel with { Light = Steel.Base, Base = Steel.Deep }, depth: 6, outline: 3);
        p.Glow(0, 0, 150, White.WithAlpha(0.7f));
        // Fills a grid of three columns by two rows around the head's middle: i = 5 gives (40,
        // 20). The lamps follow the glow so that they stay crisp.
        for (int i = 0; i < 6; i++)
            p.Gradient(Circle((i % 3 * 40) - 40, (i / 3 * 40) - 20, 16), White, Sunlight);
    }

    private static void Stands(Painter p)
    {
        const int rows = 7;
        const float rowHeight = 46, top = 820;
        Tone[] shirts = [Red, Yellow, Cream, Blue, Green, Pink];
        var random = new RandomSource(5);
        p.Gradient(Box(0, top - 20, Art.ScreenWidth, 420), Blue.Ink, Blue.Deep);
        for (int row = 0; row < rows; row++)
        {
            float y = top + (row * rowHeight);
            // Odd rows start 17 further right, half the spacing of 34, so heads show between those
            // of the row in front.
            for (float x = row % 2 * 17; x < Art.ScreenWidth; x += 34)
            {
                // The index has to stay below shirts.Length, so this needs Range to leave out its
                // upper bound.
                p.Fill(Capsule(x - 14, y + 20, 28, 40), shirts[random.Range(0, shirts.Length)].Base);
                p.Fill(Circle(x, y + 12, 10), Color.Lerp(Wood.Light, Wood.Ink, random.Range(0, 0.75f)));
            }

            // Covers the lower part of this row's bodies, which end at y + 60 just as the strip
            // does. The next row's heads begin at y + 48 and overlap it, so the strip belongs
            // inside the row loop.
            p.Gradient(Box(0, y + 36, Art.ScreenWidth, 24), Blue.Base, Blue.Ink);
        }

        p.Striped(Box(-10, 1146, 1100, 58), Cream, Red.Base, width: 60, slant: 0.6f);
        p.Mould(Box(-10, top - 44, 1100, 30), Steel, depth: 6, outline: 3);
        p.Bunting(new(-10, 640), new(260, 690), sag: 26, flags: 5);
        p.Bunting(new(820, 690), new(1090, 640), sag: 26, flags: 5);
    }

    private static void Field(Painter p)
    {
        p.Tiles(0x74D44C, 0x52B840);
        var track = Svg("M-20,1410Q540,1500 1100,1410V1930H-20Z");
        p.Gradient(track, Track.Light, Track.Base, Track.Deep);
        // The gaps widen towards the viewer (80, 96, 114, 132) to give depth. The first line
        // repeats the curve of the track's upper edge, so the two must change together.
        foreach (int lane in (int[])[1410, 1490, 1586, 1700, 1832])
            p.Stroke(Svg($"M-20,{lane}q560,90 1120,0"), White.WithAlpha(0.9f), 8);
        p.GroundShade(Track.Ink);
    }

    private static void Clubhouse(Painter p)
    {
        var whitewash = Cream.Inked with { Base = 0xE8EEF8, Deep = Steel.Base };
        // The painted bands run from 220 to 860, wider than the wall's 228 to 852, so that they
        // reach both sides once Mould has kept them within its outline.
        p.Mould(Svg("M228,1230V660Q540,470 852,660V1230Z"), whitewash, pattern: () =>
        {
            p.Fill(Box(220, 686, 640, 26), Red.Base);
            p.Fill(Box(220, 720, 640, 12), Blue.Base);
        });
        var roof = Tube("M206,660Q540,450 874,660", 50);
        p.Shadow(roof, down: 14);
        p.Mould(roof, Blue, depth: 10);
        // The sign covers the crown of the roof, and the glow and trophy must follow it to stand
        // in front.
        p.Mould(Box(462, 520, 156, 60, 14), Red, depth: 8);
        p.Glow(540, 440, 170, Sunlight.WithAlpha(0.9f));
        p.Prop("trophy", 540, 530, 184);
        p.Mould(Box(216, 1174, 648, 58, 10), Blue, depth: 8);
        p.ShopWindow(Box(264, 856, 152, 272, 8), Blue, "athletic_shoe", "boxing_glove", "running_shirt_with_sash", "billed_cap");
        p.ShopWindow(Box(664, 856, 152, 272, 8), Blue, "roller_skate", "baseball", "tennis_racquet_and_ball", "sports_medal");
        p.Door(Red);
        p.Awning(206, 770, 668, 70, stripes: 11, Yellow, flare: 24, hang: 10);
    }
}
