/*
 * Paints a title ribbon from a curved band and two tails. Band makes one stretchable sprite per
 * tone and scales the drawing by the node's height; Ribbon does the painting round the origin and
 * can be used directly. Tails go first, because the band must cover their inner ends.
 */
namespace Sorting.Look;

/// <summary>The arched, stitched ribbon that bears a title. The node is its band; the tails reach beyond it.</summary>
public static class RibbonArt
{
    public const float Width = 800;
    public const float Height = 136;

    /// <summary>How much higher the band's middle is than its ends.</summary>
    public const float Arch = 22;

    private static readonly Memo<Tone, Sprite> Made = new();

    public static Sprite Band(Tone tone) => Made.Get(tone, () => Art.Surface(Width, Height, p =>
    {
        float scale = p.Height / Height;
        // Dividing by the scale cancels the enlargement by At: at 1600 by 272 the scale is 2, and
        // a half width of 400 is drawn as 800. The shift of 14 brings the band's highest point,
        // -82, to -68, the node's top edge.
        using (p.At(p.Width / 2, (p.Height / 2) + (14 * scale), scale))
            p.Ribbon(p.Width / 2 / scale, tone);
    }, overflow: 130));

    /// <summary>Paints a ribbon round the origin.</summary>
    public static void Ribbon(this Painter p, float halfWidth, Tone tone)
    {
        p.BothSides(() =>
        {
            using (p.At(halfWidth, 0))
                Tail(p, tone);
        });

        float end = halfWidth - 14, seam = halfWidth - 20;
        // The curve's middle lies halfway between its ends at -60 and its control point at -104,
        // so at -82; that rise of 22 is Arch, which must change with it.
        var band = Svg($"M{-halfWidth},-46q0,-12 14,-14Q0,-104 {end},-60q14,2 14,14V66q0,12 -14,9Q0,34 {-end},75q-14,3 -14,-9Z");
        p.Shadow(band, down: 14, blur: 10);
        p.Stroke(band, tone.Ink, 9);
        p.Gradient(band, tone.Light, tone.Base, tone.Base);
        p.InnerShadow(band, tone.Deep.WithAlpha(0.85f), down: -10, blur: 2);
        p.InnerShadow(band, White.WithAlpha(0.65f), down: 5, blur: 1.5f);
        p.Dash(Svg($"M{-seam},-44Q0,-88 {seam},-44M{-seam},52Q0,11 {seam},52"), White.WithAlpha(0.6f), 3.5f, on: 12, off: 12);
    }

    private static void Tail(Painter p, Tone tone)
    {
        var tail = Svg("M-70,-22Q10,-20 92,0L52,54L78,122Q0,102 -70,100Z");
        p.Shadow(tail);
        p.Stroke(tail, tone.Ink, 9);
        p.Gradient(tail, tone.Base, tone.Deep);
        p.InnerShadow(tail, tone.Light.WithAlpha(0.6f), down: 4, blur: 2);
        // Darkens the part of the tail next to the band, as if shaded by it.
        using (p.Clip(tail))
            p.Fill(Box(-70, -40, 86, 170), tone.Ink.WithAlpha(0.45f), blur: 10);
        var fold = Svg("M-70,100L0,74L-70,56Z");
        p.Stroke(fold, tone.Ink, 8);
        p.Fill(fold, tone.Ink);
    }
}
