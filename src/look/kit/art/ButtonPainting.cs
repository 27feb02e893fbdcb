/*
 * Paints raised blocks whose face is shorter than their body, so that the body's deep colour shows
 * below as a lip. Slab and PressedButton lay out body and face and leave the colouring to Block;
 * Button adds gloss to a Slab. The measures all derive from the height, so the raised and pressed
 * drawings of one size match. GoldRim stands apart and finishes any shape.
 */
namespace Sorting.Look;

/// <summary>Sweet-shop buttons, and the gold rim round the important ones.</summary>
public static class ButtonPainting
{
    private const float RadiusPerHeight = 0.32f;
    private const float SinkPerLip = 0.7f;

    public static float RadiusOf(float height) => height * RadiusPerHeight;

    /// <summary>How thick the edge is that shows under a button's face.</summary>
    public static float LipOf(float height) => Math.Clamp(height * 0.1f, 5, 16);

    /// <summary>How far the face goes down under a finger.</summary>
    public static float SinkOf(float height) => LipOf(height) * SinkPerLip;

    public static void Button(this Painter p, float x, float y, float width, float height, float radius, Tone tone)
    {
        var face = p.Slab(x, y, width, height, radius, tone);
        // Clipping to the face keeps the gloss off the lip and inside the rounded corners.
        using (p.Clip(face))
        {
            var gloss = Box(x + 9, y + 8, width - 18, (height - LipOf(height)) * 0.44f, radius * 0.75f);
            p.Gradient(gloss, White.WithAlpha(0.36f), White.WithAlpha(0.1f));
        }

        using (p.At(x + (radius * 0.62f) + 4, y + (radius * 0.48f) + 4, degrees: -38))
            p.Fill(Oval(0, 0, height * 0.075f, height * 0.038f), White.WithAlpha(0.9f));
    }

    public static void PressedButton(this Painter p, float x, float y, float width, float height, float radius, Tone tone)
    {
        float sink = SinkOf(height);
        var darker = tone with { Light = Color.Lerp(tone.Light, tone.Base, 0.7f), Base = Color.Lerp(tone.Base, tone.Deep, 0.3f) };
        // The top sinks while the bottom stays put. At a height of 124 the lip is 12.4 and the
        // sink 8.68, so the face ends at 120.28 and 3.72 of lip remains.
        var body = Box(x, y + sink, width, height - sink, radius);
        p.Shadow(body, down: 5, blur: 4);
        Block(p, body, Box(x, y + sink, width, height - LipOf(height), radius), darker, edgeLight: 0.25f);
    }

    /// <summary>A button without gloss, as cards and counters are. Returns its face.</summary>
    public static Shape Slab(this Painter p, float x, float y, float width, float height, float radius, Tone tone)
    {
        var body = Box(x, y, width, height, radius);
        var face = Box(x, y, width, height - LipOf(height), radius);
        p.Shadow(body, down: 11, blur: 8);
        Block(p, body, face, tone, edgeLight: 0.75f);
        // The face leaves out the lip, so a caller can clip decoration to it, as Button does.
        return face;
    }

    public static void GoldRim(this Painter p, Shape shape)
    {
        p.Shadow(shape, down: 14, blur: 12, opacity: 0.5f);
        p.Stroke(shape, Yellow.Ink, 8);
        p.Gradient(shape, 0xFFF2A0, Yellow.Base, Yellow.Deep);
        p.InnerShadow(shape, White.WithAlpha(0.8f), down: 4, blur: 1.5f);
    }

    private static void Block(Painter p, Shape body, Shape face, Tone tone, float edgeLight)
    {
        // Blocks lower than 70 get a thinner outline. The fills that follow cover its inner half.
        p.Stroke(body, tone.Ink, p.BoundsOf(body).Height < 70 ? 6 : 8);
        p.Fill(body, tone.Deep);
        p.Gradient(face, tone.Light, tone.Base, tone.Base);
        p.InnerShadow(face, tone.Light.WithAlpha(0.65f), down: -4, blur: 2);
        p.InnerShadow(face, White.WithAlpha(edgeLight), down: 4, blur: 1.5f);
    }
}
