/*
 * Paints one fixed scene from back to front: sky, hills and floor first, then balloons, castle and
 * toys. Paint is the way in and hands the same Painter to the helpers, so the order of calls
 * decides what covers what.
 */
namespace Sorting.Look;

/// <summary>A toy castle with turrets and balloons, on a chequered play mat.</summary>
internal static class ToyShopScene
{
    public static void Paint(Painter p)
    {
        p.Sky(0x18B8D8, 0x8CEAEE, 0xFFF8C0, rays: 0.4f);
        p.Clouds();
        p.Hills(0xFFE88C, 0xFFB84C);
        p.Tiles(0xFFF4D8, 0x6CC4F4);
        p.GroundShade(0x2468D0);
        Balloons(p);
        Keep(p);
        // Moves the origin to x = 540, the middle of the keep, so Turret's own x values are
        // distances from that line.
        using (p.At(540, 0))
            p.BothSides(() => Turret(p));
        p.Bunting(new(330, 790), new(750, 790), sag: 26, flags: 8);
        Block(p, 84, 1400, Red, "A");
        Block(p, 186, 1408, Green, "B");
        // Drawn after the other two because it stands on them: its bottom edge is at 1308, their
        // tops at 1306 and 1314.
        Block(p, 132, 1308, Purple, "C");
        p.Prop("teddy_bear", 292, 1370, 150);
        p.Prop("steam_locomotive", 836, 1380, 180);
        p.Prop("nesting_dolls", 1000, 1410, 140);
    }

    private static void Balloons(Painter p)
    {
        foreach (var (x, y, rubber) in new[] { (56, 930, Red), (146, 880, Yellow), (112, 1010, Purple) })
        {
            p.Balloon(new(x, y), new(196, 1200), rubber);
            // The partner across the screen hangs 20 lower, and only red changes colour: red at
            // (56, 930) gives green at (ScreenWidth - 56, 950).
            p.Balloon(new(Art.ScreenWidth - x, y + 20), new(884, 1200), rubber == Red ? Green : rubber);
        }
    }

    private static void Keep(Painter p)
    {
        p.Masonry(Box(440, 470, 200, 200), Cream, course: 40);
        p.Striped(Svg("M416,484L540,352L664,484Q540,506 416,484Z"), Purple, Purple.Light, width: 26);
        p.Plaque(540, 566, 66, Red, "teddy_bear");
        p.Masonry(Box(340, 650, 400, 580), Yellow, course: 46);
        p.Door(Green, arched: true);
    }

    private static void Turret(Painter p)
    {
        p.Masonry(Box(148, 640, 192, 590, 8), Red, course: 46);
        // The pole comes before the roof, which then hides its foot: the pole ends at 440, the
        // roof's tip is at 428.
        p.Stroke(Svg("M244,440V372"), Ink, 7);
        p.Mould(Svg("M246,370Q280,362 318,390Q280,398 246,414Z"), Green, depth: 4, outline: 3);
        p.Shingles(Svg("M244,428Q280,560 362,650Q244,690 126,650Q208,560 244,428Z"), Blue, tile: 44);
        p.Mould(Circle(244, 432, 15), Yellow, depth: 5);
        p.Glazed(Circle(244, 758, 32), Cream.Inked);
        p.ShopWindow(FacadePainting.Arch(172, 856, 144, 270), Blue, "game_die", "yo_yo", "rocket", "jigsaw_puzzle_piece");
        p.Mould(Box(138, 1184, 212, 48, 12), Blue, depth: 7);
    }

    /// <summary>
    /// x is the block's middle and y its bottom edge: (84, 1400) gives a body from 37 to 131 across
    /// and 1306 to 1400 down.
    /// </summary>
    private static void Block(Painter p, float x, float y, Tone paint, string letter)
    {
        p.ContactShadow(x, y, 60);
        p.Mould(Box(x - 47, y - 94, 94, 94, 14), paint, depth: 8);
        p.Well(Box(x - 33, y - 81, 66, 64, 10));
        p.Fill(Letters(letter, x, y - 48, 66), paint.Deep);
    }
}
