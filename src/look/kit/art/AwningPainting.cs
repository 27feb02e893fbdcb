/*
 * Paints an awning as separate stripes, each a tapering roof piece with a scallop below it. Shapes
 * and shadows come first, then the outlines, then the cloth, so that no outline covers a
 * neighbour's cloth.
 */
namespace Sorting.Look;

/// <summary>The striped, scalloped awning of a shop front.</summary>
public static class AwningPainting
{
    /// <summary>The roof fills the rectangle, narrower at the top by the flare; the scallops hang below it.</summary>
    public static void Awning(this Painter p, float x, float y, float width, float height, int stripes, Tone tone,
        float flare = 0, float hang = 4)
    {
        float foot = width / stripes;
        // With a width of 204, 5 stripes and a flare of 24, a stripe is 40.8 wide at the foot and
        // 31.2 at the top.
        float head = (width - (2 * flare)) / stripes;
        var roofs = new Shape[stripes];
        var scallops = new Shape[stripes];
        for (int i = 0; i < stripes; i++)
        {
            float left = x + (i * foot);
            // The extra 0.5 laps each piece over the next, hiding the seam.
            roofs[i] = Svg($"M{x + flare + (i * head)},{y}h{head + 0.5f}L{left + foot + 0.5f},{y + height}H{left}Z");
            // The arc adds 0.4 of the stripe's width below the hang.
            scallops[i] = Svg($"M{left},{y + height}h{foot}v{hang}a{foot / 2},{foot * 0.4f} 0 0 1 {-foot},0Z");
            p.Shadow(scallops[i], down: Math.Min(20, foot / 4), blur: Math.Min(11, foot / 7), opacity: 0.5f);
        }

        foreach (var piece in roofs.Concat(scallops))
            p.Stroke(piece, tone.Ink, 7);
        // An odd count puts the tone at both ends.
        for (int i = 0; i < stripes; i++)
            Stripe(p, roofs[i], scallops[i], i % 2 == 0 ? tone : Cream);
        p.Stroke(Svg($"M{x + 1},{y + height}h{width - 2}"), White.WithAlpha(0.45f), 3);
    }

    private static void Stripe(Painter p, Shape roof, Shape scallop, Tone cloth)
    {
        p.Gradient(roof, cloth.Deep, cloth.Base, Color.Lerp(cloth.Base, cloth.Light, 0.8f));
        p.Gradient(scallop, Color.Lerp(cloth.Base, cloth.Deep, 0.2f), Color.Lerp(cloth.Base, cloth.Deep, 0.45f));
        p.InnerShadow(scallop, cloth.Deep.WithAlpha(0.8f), down: -5, blur: 2);
    }
}
