/*
 * Paints the greengrocer's backdrop in layers, with the scenery first, the building next and the
 * produce last. Shop draws the building from one half outline, then adds its sign, windows, door
 * and awning. The crates at y 1412 follow those at 1318, so the front row overlaps the back.
 */
namespace Sorting.Look;

/// <summary>A weatherboard greengrocer's in an orchard, on a bright morning.</summary>
internal static class GrocerScene
{
    private static readonly Tone Boards = new(0xFFF0A8, 0xFFD468, 0xD69A34, Ink);
    private static readonly Tone Trim = new(0x7FDC6A, 0x35A845, 0x1F7436, 0x124420);

    public static void Paint(Painter p)
    {
        p.Sky(0x2FA4EE, 0x8FDDFA, 0xF4FFD8);
        p.Clouds();
        p.Hills(0xB4E68E, 0x62BC68);
        p.Cobbles(0xFBE6BC, 0xE4BE90, 0xB0845C);
        p.GroundShade(0x7A3A20);
        p.Tree(84, 1216, 1.1f, PlantPainting.Leaves, "red_apple");
        p.Tree(1000, 1216, 1.05f, PlantPainting.Leaves, "tangerine");
        Shop(p);
        p.Crate(268, 1318, "tomato");
        p.Crate(812, 1318, "lemon");
        p.Crate(124, 1412, "green_apple");
        p.Crate(956, 1412, "aubergine");
        p.Prop("watermelon", 290, 1416, 104);
        p.Prop("pineapple", 800, 1420, 124);
    }

    private static void Shop(Painter p)
    {
        // The right half of the roof line, used twice. Closed with "V1230H-1Z" it becomes the
        // wall; lengthened by "h10" it becomes the coping, which ends at 332 and so overhangs the
        // wall's edge at 322. Changing it here keeps the two in step.
        const string skyline = "M-1,392C70,392 120,420 142,474H214Q222,548 296,556H322";
        using (p.At(540, 0))
        {
            p.Weatherboard(Symmetric(skyline + "V1230H-1Z"), Boards);
            p.BothSides(() => p.Mould(Box(296, 560, 32, 672, 6), Trim, depth: 6));
            var coping = Tube(skyline + "h10", 30).BesideItsMirror();
            // The coping follows the corner posts because its 30-wide tube, centred on y 556,
            // hides their tops at 560.
            p.Shadow(coping, down: 10, blur: 6);
            p.Mould(coping, Trim, depth: 7);
        }

        p.Plaque(540, 528, 86, Blue, "red_apple");
        p.Icon("carrot", 372, 574, 92, degrees: -12);
        p.Icon("broccoli", 708, 574, 88, degrees: 12);
        p.Masonry(Box(208, 1170, 664, 62, 10), FacadePainting.Brick);
        p.ShopWindow(Box(266, 856, 152, 272, 8), Trim, "cheese_wedge", "glass_of_milk", "banana", "grapes");
        p.ShopWindow(Box(662, 856, 152, 272, 8), Trim, "honey_pot", "canned_food", "pear", "strawberry");
        p.Door(Red);
        p.Awning(192, 756, 696, 92, stripes: 9, Trim, flare: 36, hang: 18);
    }
}
