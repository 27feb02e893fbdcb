/*
 * Paints the observatory at night, from the sky and mountains forward to the lawn, the tower and
 * the props before it. Tower builds upwards out of order on purpose: the dome and telescope come
 * first, so that the masonry and parapet can hide their lower ends. Offsets and turns last until
 * their using scope ends, which keeps one part's placing from shifting the next.
 */
namespace Sorting.Look;

/// <summary>An observatory on a mountain top, its telescope out under the night sky.</summary>
internal static class ObservatoryScene
{
    private static readonly Tone Stone = new(0xC4C0F0, 0x8C86CC, 0x544C98, 0x201850);
    private static readonly Tone Dome = new(0xFFFFFF, 0xB8D0F4, 0x6480C4, 0x201850);
    private static readonly Tone Needles = new(0x3CA8A0, 0x1C6C7C, 0x10385C, 0x0A2040);
    private static readonly Tone Turf = new(0x3C84A0, 0x28588C, 0x1C3468, 0x0A1838);

    public static void Paint(Painter p)
    {
        NightSky(p);
        Mountains(p);
        p.Lawn(Turf);
        p.Footpath(0xB8B4E8, 0x8884C4, 0x4C4488);
        p.GroundShade(0x100C38);
        p.Fir(60, 1250, 1.05f, Needles);
        p.Fir(166, 1226, 0.7f, Needles);
        p.Fir(1020, 1250, 1.1f, Needles);
        Tower(p);
        p.Glow(540, 1290, 360, Yellow.Light.WithAlpha(0.35f));
        p.Prop("telescope", 240, 1384, 190);
        p.Prop("rocket", 846, 1384, 168);
        foreach (var (x, y) in new[] { (70, 1360), (130, 1470), (990, 1340), (950, 1480), (1030, 1590), (60, 1620) })
            p.Spark(x, y, 11, Yellow.Light);
    }

    private static void NightSky(Painter p)
    {
        p.Sky(0x120E44, 0x302484, 0x8850B4, rays: 0.05f);
        p.Stroke(Svg("M-60,760Q300,420 1140,160"), Purple.Light.WithAlpha(0.22f), 190, blur: 50);
        p.Stars(190, lowest: 1000);
        p.Glow(262, 430, 170, Sunlight.WithAlpha(0.5f));
        // A crescent made by cutting a smaller circle, set up and to the right, out of a larger
        // one. It follows the stars so that none shows through it.
        p.Mould(Circle(262, 430, 62) - Circle(292, 408, 54), Cream with { Base = Yellow.Light }, depth: 7, outline: 0);
        p.Picture("ringed_planet", 960, 290, 130);
    }

    private static void Mountains(Painter p)
    {
        foreach (var (x, peak) in new[] { (190, 850), (900, 820), (20, 760), (1070, 880) })
        {
            // Disposed at the end of each turn of the loop, so the next peak is placed from the
            // screen's origin and not from this one.
            using var placed = p.At(x, peak);
            // The snow reaches 90 to either side at y 84, where the peak is only about 65 wide
            // from its centre, so it counts on Mould keeping the pattern inside the outline.
            p.Mould(Svg("M-330,460L-12,8Q0,-6 12,8L330,460Z"), Tone.Of(0x4C3C98), depth: 24, outline: 0, () =>
                p.Fill(Svg("M-90,104L-44,84L-22,116L8,80L44,112L90,84V-10H-90Z"), Dome.Base));
        }
    }

    private static void Tower(Painter p)
    {
        var dome = Svg("M250,720C250,350 830,350 830,720Z");
        p.Mould(dome, Dome, depth: 24, outline: 5, () =>
        {
            // These ribs share the dome's foot and height: the dome's curve peaks at 720 / 4 + 350
            // * 3 / 4 = 442.5, and 720 - 278 is 442. Reshape the dome and the ribs need new radii.
            p.Stroke(Oval(540, 720, 216, 278), Dome.Deep.WithAlpha(0.5f), 4);
            p.Stroke(Oval(540, 720, 116, 278), Dome.Deep.WithAlpha(0.5f), 4);
            var shutter = Svg("M548,430Q620,520 616,730H726Q730,520 640,430Z");
            p.Stroke(shutter, Dome.Deep, 16);
            p.Gradient(shutter, Night, Purple.Ink);
        });
        // Has to come after the dome and before the masonry and parapet: the tilted tube's rear
        // end falls near y 727, behind the parapet that spans 700 to 756.
        Telescope(p);
        p.Masonry(Box(236, 730, 608, 500), Stone, course: 50);
        p.Mould(Box(212, 700, 656, 56, 18), Yellow.Inked, depth: 9);
        // Thirteen studs from 246 to 834, evenly placed about the centre at 540; a new step needs
        // a new start to stay centred.
        for (int x = 246; x < 860; x += 49)
            p.Mould(Circle(x, 727, 6), Yellow, depth: 2, outline: 1.5f);
        p.ShopWindow(FacadePainting.Arch(272, 846, 146, 276), Blue, "crystal_ball", "books", "ringed_planet", "compass");
        p.ShopWindow(FacadePainting.Arch(662, 846, 146, 276), Blue, "flying_saucer", "microscope", "satellite", "comet");
        p.Mould(Box(220, 1180, 640, 52, 12), Stone, depth: 8);
        p.Door(Purple, arched: true);
    }

    private static void Telescope(Painter p)
    {
        using var aimed = p.At(690, 612, degrees: -62);
        p.Mould(Box(-130, -30, 250, 60, 10), Yellow.Inked, depth: 9);
        p.Mould(Box(90, -40, 140, 80, 10), Red.Inked, depth: 11);
        p.Mould(Box(210, -50, 44, 100, 12), Yellow.Inked, depth: 9);
        p.Mould(Oval(256, 0, 15, 43), Blue with { Light = White }, depth: 6);
        p.Spark(266, -24, 22);
    }
}
