/*
 * Paints the kennel-shaped pet shop in its autumn garden, from the sky forward to the animals and
 * fallen leaves. Kennel raises the wall and roof, then decorates them through PawPrint, Bone and
 * Aquarium. These helpers draw about a point handed to them; the first two move the origin there,
 * while Aquarium adds its x to the coordinates.
 */
namespace Sorting.Look;

/// <summary>A pet shop built as a giant kennel, in a fenced garden in autumn.</summary>
internal static class PetShopScene
{
    private static readonly Tone Boards = new(0x9CE0FF, 0x58B0EC, 0x2C74B8, Ink);
    private static readonly Tone Grass = new(0xD8E070, 0x9CC048, 0x60943A, 0x3C500C);
    private static readonly Tone Amber = new(0xFFD860, 0xFF9C2C, 0xCC5A1C, 0x7A3D05);
    private static readonly Tone Russet = new(0xFFA060, 0xEC5C34, 0xA8302A, 0x68101F);

    public static void Paint(Painter p)
    {
        p.Sky(0x4CACDC, 0xFFE0B0, 0xFFC078);
        p.Clouds(Cream with { Light = White });
        p.Hills(0xF4D078, 0xD89848);
        p.Lawn(Grass);
        p.Footpath(0xF6DCB4, 0xDCB080, 0xA87848);
        p.GroundShade(0x4A4414);
        p.Tree(84, 1190, 1.15f, Amber, "maple_leaf");
        p.Tree(1000, 1190, 1.1f, Russet);
        p.Fence(1226);
        Kennel(p);
        p.Prop("dog", 250, 1384, 190);
        p.Prop("rabbit", 820, 1376, 132);
        p.Prop("turtle", 968, 1420, 124);
        p.Prop("ball_of_yarn", 86, 1410, 84);
        // Adding x and y gives the leaves differing turns without a random source: 50 + 1300 is
        // 1350 degrees, which is the same as 270.
        foreach (var (x, y) in new[] { (50, 1300), (150, 1520), (1020, 1290), (930, 1560), (70, 1660), (1010, 1690) })
            p.Picture("maple_leaf", x, y, 52, degrees: x + y);
    }

    private static void Kennel(Painter p)
    {
        p.Weatherboard(Svg("M226,1230V720L540,420L854,720V1230Z"), Boards);
        // Two roof layers, the narrow cream one first so that the wide red one overlaps it. A
        // reach of 34 draws the feet in to x 230 and 850 and lowers the peak from 404 to about
        // 448.
        foreach (var (reach, width, tone) in new[] { (34, 30, Cream.Inked), (0, 62, Red) })
        {
            int foot = 738 + (reach / 3);
            var eaves = Tube($"M{196 + reach},{foot}L540,{404 + (reach * 1.3f)}L{884 - reach},{foot}", width);
            p.Shadow(eaves, down: 14);
            // The f matters: 62 / 5f is 12.4, where whole-number division would give 12.
            p.Mould(eaves, tone, depth: width / 5f);
        }

        p.Picture("parrot", 742, 500, 136, style: new(Outline: 2.5f));
        PawPrint(p, 540, 572);
        // The two offsets add up, so the bones land at x 308 and 772, and mirroring makes them
        // tilt opposite ways.
        using (p.At(540, 0))
            p.BothSides(() => Bone(p, 232, 800));
        Aquarium(p, 332, "tropical_fish");
        Aquarium(p, 748, "blowfish");
        p.Masonry(Box(214, 1170, 652, 62, 10), Grey);
        p.Door(Yellow, arched: true);
    }

    private static void PawPrint(Painter p, float x, float y)
    {
        using var placed = p.At(x, y);
        var pad = Symmetric("M-1,-8C24,-8 46,24 42,40C38,54 14,46 -1,46Z");
        // Only the toes are mirrored here, two ovals becoming four, because Symmetric has already
        // completed the pad.
        p.Mould(pad + (Oval(19, -34, 15, 20) + Oval(50, -6, 14, 18)).BesideItsMirror(), Cream.Inked, depth: 6);
    }

    private static void Bone(Painter p, float x, float y)
    {
        var bone = Box(0, -13, 50, 26) + Circle(50, -14, 18) + Circle(50, 14, 18);
        using var placed = p.At(x, y, degrees: 18);
        p.Shadow(bone.BesideItsMirror(), down: 6, blur: 4);
        p.Mould(bone.BesideItsMirror(), Cream.Inked, depth: 6);
    }

    private static void Aquarium(Painter p, float x, string fish)
    {
        const float y = 1000;
        var porthole = Circle(x, y, 78);
        p.Glazed(porthole, Cream.Inked, () =>
        {
            p.Gradient(porthole, Teal.Light, Blue.Deep);
            p.Stroke(Svg($"M{x - 48},{y + 70}q-14,-24 0,-44t0,-44M{x + 50},{y + 70}q14,-20 0,-36t0,-30"), Green.Base, 9);
            // The sand follows the weed to bury its roots, which start at y + 70, while the sand's
            // surface there is near y + 59. It also runs past the porthole's lower edge, so it
            // relies on Glazed to trim it.
            p.Fill(Oval(x, y + 80, 80, 26), Wood.Light);
            p.Picture(fish, x, y, 84);
            p.Stroke(Circle(x - 30, y - 48, 7) + Circle(x - 12, y - 62, 4), White.WithAlpha(0.8f), 2.5f);
        });
    }
}
