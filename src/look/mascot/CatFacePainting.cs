/*
 * Paints the eyes, brows and mouths that make up the cat's expressions, each as a drawing of its
 * own to lie over a bare skull. Eyes runs a painter once per eye, with the origin at that eye's
 * centre, and passes -1 for the left or 1 for the right. Open mouths go through Mouth, which lays
 * down the opening and tongue and then calls Muzzle for lip and nose; closed ones call Muzzle
 * directly.
 */
using static Sorting.Look.CatCoat;

namespace Sorting.Look;

/// <summary>The cat's expressions, measured from the middle of its head.</summary>
internal static class CatFacePainting
{
    /// <summary>
    /// Half a lip, drawn from the middle outwards; it starts at x = 0 so that it meets its mirror
    /// image in Muzzle.
    /// </summary>
    private const string UpperLip = "M0,52V62C8,84 38,82 47,64";
    private const string DroopingLip = "M0,52V66C10,72 28,76 38,92";

    private static readonly Color Pupil = 0x1E0E14;

    public static void OpenEyes(Painter p) => Eyes(p, side =>
    {
        var eye = Oval(0, 0, 35, 41);
        p.Stroke(eye, Lash, 7);
        p.Gradient(eye, 0x0B4A44, 0x1FA58A, 0x9BF07A);
        // Shifts the pupil towards the nose: x is 2 in the left eye and -2 in the right.
        p.Fill(Oval(-side * 2, -3, 25, 31), Pupil);
        p.Fill(Oval(-11, -17, 12, 13) + Circle(13, 14, 5.5f), White);
        p.Stroke(Svg("M-33,-17Q-22,-43 0,-43Q22,-43 33,-17"), Lash, 7);
    });

    public static void HappyEyes(Painter p) => Eyes(p, _ => p.Stroke(Svg("M-30,12Q0,-34 30,12"), Lash, 13));

    public static void StaringEyes(Painter p) => Eyes(p, side =>
    {
        p.Mould(Oval(0, 0, 38, 44), Milk with { Base = White, Ink = Lash }, depth: 6);
        p.Fill(Circle(-side * 5, 2, 15), Pupil);
        p.Fill(Circle((-side * 5) - 5, -4, 5), White);
    });

    public static void StarryEyes(Painter p) =>
        Eyes(p, side => p.Picture("star", 0, -2, 96, degrees: side * 10, new(Outline: 4.5f) { Ink = Lash }));

    public static void WorriedBrows(Painter p) => p.BothSides(() => p.Stroke(Svg("M42,-70Q70,-52 106,-48"), Lash, 9));

    public static void Smile(Painter p) => Mouth(p, "M-27,77Q-12,80 0,66Q12,80 27,77Q24,114 0,114Q-24,114 -27,77Z", UpperLip);

    public static void Laugh(Painter p) => Mouth(p, "M-38,74Q-16,82 0,66Q16,82 38,74Q34,126 0,126Q-34,126 -38,74Z", UpperLip);

    public static void Gasp(Painter p) => Mouth(p, "M-24,100Q-20,70 0,68Q20,70 24,100Q24,120 0,116Q-24,120 -24,100Z", "M0,52V66");

    public static void Grin(Painter p) => Muzzle(p, UpperLip);

    public static void Frown(Painter p) => Muzzle(p, DroopingLip);

    /// <summary>
    /// Moves the origin without mirroring it, so highlights fall on the same side of both eyes.
    /// </summary>
    private static void Eyes(Painter p, Action<int> paintEye)
    {
        foreach (int side in (int[])[-1, 1])
        {
            using (p.At(side * 72, 6))
                paintEye(side);
        }
    }

    private static void Mouth(Painter p, string outline, string lip)
    {
        var mouth = Svg(outline);
        p.Fill(mouth, 0x7A1626);
        // Cuts the tongue to the mouth's outline and ties it to the lowest edge: Smile ends at y =
        // 114, so its oval is centred at 111 and reaches up to 91.
        p.Fill(mouth & Oval(0, p.BoundsOf(mouth).Bottom - 3, 24, 20), Pads.Base);
        p.Stroke(mouth, Fur.Ink, 4);
        // Comes last so that the lip line lies over the mouth's upper edge.
        Muzzle(p, lip);
    }

    private static void Muzzle(Painter p, string lip)
    {
        p.BothSides(() => p.Stroke(Svg(lip), Fur.Ink, 5.5f));
        p.Mould(Svg("M-17,35Q0,28 17,35Q22,42 6,55Q0,59 -6,55Q-22,42 -17,35Z"), Pads, depth: 4, outline: 2.5f);
    }
}
