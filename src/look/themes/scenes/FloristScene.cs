/*
 * Paints the glasshouse backdrop from back to front, the house covering the scenery and the
 * flowerpots coming last. Glasshouse does the main work: it stacks two glass tiers on an
 * iron-toned wall through Glass, adds the shop front, and ends with Garland. Its glass is drawn
 * about a centre line at x 0, while the shop front and garland use screen coordinates.
 */
namespace Sorting.Look;

/// <summary>A domed glasshouse among blossoming trees, in spring.</summary>
internal static class FloristScene
{
    private static readonly Tone Ironwork = new(0xFFFFFF, 0xF2F4FA, 0xB4BCD8, 0x3E4468);
    private static readonly Tone Blossom = new(0xFFE2EE, 0xFFA6C8, 0xD8669A, 0x74203A);
    private static readonly Tone Grass = new(0xB4EC78, 0x6CCB4E, 0x3C9E44, 0x17500C);

    public static void Paint(Painter p)
    {
        p.Sky(0x6CB4F6, 0xBFE4FF, 0xFFE4F0);
        Rainbow(p);
        p.Clouds();
        p.Hills(0xC8F0A8, 0x7CCC74);
        p.Lawn(Grass);
        p.Footpath(0xFFF2E2, 0xF2CEC0, 0xC09488);
        p.GroundShade(0x8A5A3C);
        p.Tree(80, 1222, 1.15f, Blossom, "cherry_blossom");
        p.Tree(1004, 1222, 1.1f, Blossom, "cherry_blossom");
        Glasshouse(p);
        p.Bush(50, 1400, 0.85f, "blossom");
        p.Bush(1030, 1400, 0.85f, "hibiscus");
        p.FlowerPot(300, 1310, FacadePainting.Brick, "sunflower");
        p.FlowerPot(780, 1310, Blue, "rose");
        p.FlowerPot(206, 1410, Purple, "tulip");
        p.FlowerPot(874, 1410, Yellow, "hyacinth");
    }

    private static void Rainbow(Painter p)
    {
        Tone[] bands = [Red, Yellow, Green, Blue, Purple];
        // The radii fall by 26 (620, 594, 568, 542, 516) while the stroke is 27 wide, so
        // neighbouring bands overlap by one and no sky shows between them. These are whole
        // circles, so the ground painted afterwards has to cover their lower part.
        for (int i = 0; i < bands.Length; i++)
            p.Stroke(Circle(540, 960, 620 - (i * 26)), bands[i].Light.WithAlpha(0.5f), 27, blur: 3);
    }

    private static void Glasshouse(Painter p)
    {
        using (p.At(540, 0))
        {
            p.Mould(Circle(0, 384, 18) + Box(-8, 390, 16, 30) + Capsule(-44, 408, 88, 30), Yellow, depth: 5);
            Glass(p, Symmetric("M-1,610H190Q316,640 322,780H-1Z"), "M206,620Q236,690 238,780M250,634Q284,700 284,780M0,706H320");
            // The upper dome reaches down to 680 and the lower tier starts at 610, so it must come
            // second to hide the join.
            Glass(p, Symmetric("M-1,428C120,428 200,520 200,680H-1Z"),
                "M0,428V680M0,428Q78,490 76,680M0,428Q150,480 146,680M0,540Q100,540 168,524");
            p.Mould(Box(-322, 770, 644, 460), Ironwork);
        }

        p.Icon("sunflower", 540, 540, 150);
        p.Masonry(Box(208, 1166, 664, 66, 10), Pink);
        p.ShopWindow(FacadePainting.Arch(258, 850, 156, 276), Teal, "potted_plant", "cactus", "bouquet", "tulip");
        p.ShopWindow(FacadePainting.Arch(666, 850, 156, 276), Teal, "seedling", "potted_plant", "rose", "bouquet");
        p.Door(Pink, arched: true);
        Garland(p);
    }

    /// <summary>
    /// Draws one tier of glass. The bars are given for the right side and repeated mirrored, so the
    /// caller must already have put the origin on the centre line. The rim is stroked last, over
    /// the bar ends.
    /// </summary>
    private static void Glass(Painter p, Shape panes, string rightHandBars)
    {
        p.Mould(panes, new Tone(0xD8FFF6, 0x6CD8C8, 0x2C9C9C, Ironwork.Ink), depth: 16, outline: 11, () =>
        {
            var foliage = Circle(130, 690, 80) + Circle(240, 770, 70) + Circle(30, 660, 70);
            p.Fill(foliage.BesideItsMirror(), Green.Deep.WithAlpha(0.4f), blur: 4);
            p.BothSides(() => p.Stroke(Svg(rightHandBars), Ironwork.Light, 8));
        });
        p.Stroke(panes, Ironwork.Light, 14);
    }

    private static void Garland(Painter p)
    {
        const int clumps = 13;
        string[] flowers = ["cherry_blossom", "blossom", "hibiscus"];
        // Thirteen places, 54 apart, run from 216 to 864, centred on 540; odd ones hang 16 lower.
        static Vector2 Place(int i) => new(216 + (i * 54), 786 + (i % 2 * 16));

        // Leaves take a pass of their own: the clumps are 80 across but 54 apart, so in a single
        // loop the next clump would cover part of the flower before it.
        for (int i = 0; i < clumps; i++)
            p.Mould(Circle(Place(i).X, Place(i).Y, 40), PlantPainting.Leaves, depth: 10, outline: 2);
        for (int i = 0; i < clumps; i++)
            p.Picture(flowers[i % flowers.Length], Place(i).X, Place(i).Y, 52, degrees: i * 40);
    }
}
