/*
 * Paints the cake-shaped sweet shop among lollipops, gumdrops and cakes. The two large lollipops
 * go behind the cake and the two small ones after it, which gives the grove its depth. Cake works
 * upwards, with Frosting covering the top edge of each tier before the next part is set on it.
 * Frosting and Gumdrop seed their random sources from their own width or position, so resizing or
 * moving one changes its pattern too.
 */
namespace Sorting.Look;

/// <summary>A sweet shop built as an iced cake, in a grove of lollipops.</summary>
internal static class SweetShopScene
{
    private static readonly Tone Chocolate = new(0xB87448, 0x8A4A28, 0x5A2A16, Ink);
    private static readonly Tone Icing = new(0xFFD6E8, 0xFF8CBC, 0xD8508E, 0x74203A);
    private static readonly Tone Mint = new(0xC4FFE6, 0x6CE0B8, 0x30A888, 0x14584C);
    private static readonly Tone Candyfloss = new(0xFFFFFF, 0xFFE2F2, 0xF0A8D4, 0xF0A8D4);

    public static void Paint(Painter p)
    {
        p.Sky(0xB478F0, 0xFFA8D8, 0xFFF0D0);
        p.Clouds(Candyfloss);
        p.Hills(Mint.Light, Mint.Base);
        p.Tiles(0xFFF6EC, 0xFFA0C4);
        p.GroundShade(0x8A2460);
        Lollipop(p, 92, 930, 88, Purple);
        Lollipop(p, 990, 960, 84, Blue);
        Cake(p);
        Lollipop(p, 40, 1130, 56, Yellow);
        Lollipop(p, 1044, 1140, 52, Red);
        foreach (var (x, y, tone) in new[] { (70, 1400, Green), (168, 1420, Purple), (1010, 1400, Yellow), (914, 1420, Red) })
            Gumdrop(p, x, y, tone);
        p.Prop("cupcake", 272, 1356, 140);
        p.Prop("doughnut", 810, 1356, 132);
    }

    private static void Cake(Painter p)
    {
        // 652 / 38.4 is very nearly 17, so the stripes fit the tier whole; the upper tier's 448 /
        // 26.4 does the same.
        p.Striped(Box(214, 720, 652, 510, 20), Cream, Color.Hex(0xFFD08C).WithAlpha(0.6f), width: 38.4f);
        p.ShopWindow(FacadePainting.Arch(266, 866, 146, 262), Mint, "candy", "chocolate_bar", "lollipop", "custard");
        p.ShopWindow(FacadePainting.Arch(668, 866, 146, 262), Mint, "ice_cream", "candy", "dango", "shaved_ice");
        p.Mould(Box(204, 1180, 672, 52, 22), Chocolate, depth: 8);
        p.Door(Chocolate, arched: true);
        using (p.At(540, 0))
            p.BothSides(() => p.Striped(Tube("M326,1214V790", 38), Cream, Red.Base, width: 24, slant: 1));
        Frosting(p, 190, 680, 700, Icing);
        p.Striped(Box(316, 560, 448, 136, 22), Chocolate, Chocolate.Deep.WithAlpha(0.35f), width: 26.4f);
        Frosting(p, 298, 520, 484, Mint);
        // From the bottom swirl up, each narrower one overlapping the last: the first starts at y
        // 478 and the second ends at 496.
        foreach (var (y, halfWidth) in new[] { (506, 132), (466, 96), (430, 58) })
            p.Mould(Capsule(540 - halfWidth, y - 28, 2 * halfWidth, 58), Cream with { Ink = Icing.Ink }, depth: 11);
        p.Icon("strawberry", 540, 378, 92, degrees: 10);
    }

    private static void Frosting(Painter p, float x, float y, float width, Tone icing)
    {
        const float dripWidth = 54;
        var random = new RandomSource((long)width);
        var coat = Capsule(x, y, width, 74);
        // Drips are joined to the coat before it is painted, so the icing gets one shadow and one
        // outline. They start at y + 20 and are at least 72 long, so the shortest still hangs 18
        // below the coat's edge at y + 74. A width of 700 gives twelve.
        for (float left = x + 14; left < x + width - dripWidth; left += dripWidth + 2)
            coat += Capsule(left, y + 20, dripWidth, random.Range(72f, 124));
        p.Shadow(coat, down: 9, blur: 6);
        p.Mould(coat, icing, depth: 11);
        Tone[] sprinkles = [Yellow, Blue, Cream, Purple, Red];
        // Taking 2 off the count keeps sprinkles clear of the right end: for a width of 700 there
        // are 25, the last centred at x + 660.
        for (int i = 0; i < width / 26 - 2; i++)
        {
            using (p.At(x + 36 + (i * 26), y + random.Range(18f, 68), degrees: random.Range(0, 180)))
                p.Gradient(Capsule(-11, -4, 22, 8), sprinkles[i % sprinkles.Length].Light, sprinkles[i % sprinkles.Length].Base);
        }
    }

    private static void Lollipop(Painter p, float x, float y, float radius, Tone flavour)
    {
        p.ContactShadow(x, 1250, 40);
        // The stick's length is worked out from its foot, so lollipops of any height end at y
        // 1252: a head at 930 gets a stick of 322. The head is painted next and hides its top.
        p.Mould(Capsule(x - 9, y, 18, 1252 - y), Cream.Inked, depth: 4, outline: 3);
        // Half circles of growing radius, drawn for a disc of radius 90 and scaled with it. The
        // last one swings out to -98, so the disc's outline has to trim it.
        var swirl = Svg(
            "M0,0a9,9 0 0 1 18,0a22,22 0 0 1 -44,0a40,40 0 0 1 80,0a58,58 0 0 1 -116,0a76,76 0 0 1 152,0a94,94 0 0 1 -188,0");
        using (p.At(x, y, radius / 90))
            p.Mould(Circle(0, 0, 90), flavour, depth: 13, pattern: () => p.Stroke(swirl, White.WithAlpha(0.9f), 14));
    }

    private static void Gumdrop(Painter p, float x, float y, Tone flavour)
    {
        var sugar = new RandomSource((long)x);
        using var placed = p.At(x, y);
        p.ContactShadow(0, 0, 62);
        p.Mould(Symmetric("M-1,-96C36,-96 48,-50 54,-14Q54,4 -1,4Z"), flavour, outline: 3, pattern: () =>
        {
            // Grains are scattered over a plain rectangle, wider than the drop is near its top, so
            // the outline has to cut off the strays.
            for (int i = 0; i < 30; i++)
                p.Fill(Circle(sugar.Range(-50, 50), sugar.Range(-92, 0), 2.2f), White.WithAlpha(0.7f));
        });
    }
}
