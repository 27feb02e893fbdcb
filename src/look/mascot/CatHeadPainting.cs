/*
 * Paints the skull with its markings, and the ear, hat, sunglasses and drop as drawings of their
 * own, so that they can be moved or hidden apart from the head. CatPiece makes a sprite of each,
 * while Mascot's still pictures call some directly in the order ear, skull, hat, because later
 * paint covers earlier. Ear draws one side only and leaves the mirroring to its caller, whereas
 * the skull and sunglasses draw both sides themselves.
 */
using static Sorting.Look.CatCoat;

namespace Sorting.Look;

/// <summary>The cat's head and what it wears on it, measured from the middle of the head.</summary>
internal static class CatHeadPainting
{
    /// <summary>The ear on the viewer's right.</summary>
    public static void Ear(Painter p)
    {
        p.Mould(Svg("M44,-96C76,-156 126,-192 156,-196C178,-194 184,-116 152,-30Z"), Fur, depth: 10, Outline);
        var inside = Svg("M92,-108C108,-140 132,-160 148,-164C160,-150 158,-110 148,-72Z");
        p.Gradient(inside, Pads.Base, Pads.Light);
        p.InnerShadow(inside, Pads.Deep.WithAlpha(0.8f), down: 7, blur: 5);
    }

    public static void Skull(Painter p)
    {
        // Runs just past the middle to x = -1, so the half and its mirror image overlap by 2 units
        // and leave no seam.
        const string half = "M-1,-135C95,-135 160,-84 172,0C176,20 188,32 200,38Q192,50 180,52Q184,66 192,74Q176,84 158,82"
            + "C130,122 70,138 -1,138Z";
        // Passing the markings as the pattern clips them to the skull and puts them under its
        // shading. The pale patch runs down to y = 140 and is cut at the chin, at 138.
        p.Mould(Symmetric(half), Fur, depth: 17, Outline, () => Markings(p));
        // The whiskers reach x = 226, beyond the cheek tuft at 200, so they are stroked outside
        // the skull's clip.
        p.BothSides(() => p.Stroke(Svg("M132,62Q180,50 226,56M128,80Q172,80 212,98"), Fur.Ink.WithAlpha(0.8f), 3.5f));
    }

    public static void Hat(Painter p)
    {
        var linen = Milk with { Base = 0xF7F1F0, Deep = 0xC4B2C8 };
        // The same point as the Hat joint's pivot in CatFigure; move both together.
        using var placed = p.At(4, -122, degrees: 7);
        var puff = Circle(-58, -80, 46) + Circle(0, -104, 56) + Circle(58, -80, 46) + Box(-62, -80, 124, 66, 6);
        var pleats = Svg("M-30,-28Q-30,-58 -40,-76M30,-28Q30,-58 40,-76M0,-30V-64");
        p.Mould(puff, linen, depth: 13, Outline, () => p.Stroke(pleats, linen.Deep.WithAlpha(0.7f), 5));
        var band = Svg("M-68,-32Q0,-46 68,-32L72,6Q0,-8 -72,6Z");
        // Falls on the puff, so it has to come after that and before the band.
        p.Shadow(band, down: 7, blur: 5, opacity: 0.3f);
        p.Mould(band, linen, depth: 6);
    }

    public static void Sunglasses(Painter p)
    {
        var lens = Svg("M18,-28Q76,-44 136,-30Q140,48 80,50Q22,50 18,-28Z");
        p.Stroke(Svg("M-168,-30L-130,-24M168,-30L130,-24M-22,-16Q0,-30 22,-16"), Yellow.Deep, 11);
        p.BothSides(() =>
        {
            p.Shadow(lens, down: 8, blur: 5);
            // Both strokes straddle the lens edge and the gradient hides their inner halves, which
            // leaves a yellow rim 5 wide with a dark one of 3.5 round it.
            p.Stroke(lens, Fur.Ink, 17);
            p.Stroke(lens, Yellow.Base, 10);
            p.Gradient(lens, Night, Purple.Ink, Purple.Base);
        });
        // One clip over both lenses lets the glints slant the same way in each, which mirroring
        // would not. Its outline repeats that of the lens and must change with it.
        using (p.Clip(Symmetric("M18,-28Q76,-44 136,-30Q140,48 80,50Q22,50 18,-28Z")))
            p.Fill(Svg("M-84,-44h26l-44,96h-26ZM-48,-44h9l-44,96h-9ZM72,-44h26l-44,96h-26ZM108,-44h9l-44,96h-9Z"),
                White.WithAlpha(0.4f));
    }

    /// <summary>A bead of sweat or a tear, round the origin.</summary>
    public static void Drop(Painter p) =>
        p.Mould(Svg("M0,-28C10,-10 19,0 19,11A19,19 0 0 1 -19,11C-19,0 -10,-10 0,-28Z"), Water, depth: 5, outline: 3);

    private static void Markings(Painter p)
    {
        var stripe = Stripe.WithAlpha(0.9f);
        p.Glow(-40, -60, 140, Color.Hex(0xFFE2A0).WithAlpha(0.5f));
        p.Fill(Symmetric("M-1,0C18,4 24,42 62,52C104,60 128,84 124,140H-1Z"), 0xFFF6E4, blur: 2.5f);
        p.Fill(Svg("M-13,-130Q-10,-76 0,-56Q10,-76 13,-130Z"), stripe, blur: 1);
        p.BothSides(() =>
        {
            p.Fill(Svg("M32,-130Q30,-92 38,-74Q54,-94 58,-130Z"), stripe, blur: 1);
            p.Fill(Svg("M180,-34Q146,-28 130,-14Q152,-8 184,-8ZM190,6Q156,6 138,18Q160,28 196,30Z"), stripe, blur: 1);
            p.Fill(Oval(116, 58, 28, 17), Color.Hex(0xFF6B72).WithAlpha(0.55f), blur: 7);
        });
    }
}
