namespace Sorting.Look;

/// <summary>Small signs and finishes that other art is made of.</summary>
public static class MarkPainting
{
    /// <summary>The film frame that says "watch an ad", 72 by 56.</summary>
    public static void AdMark(this Painter p)
    {
        using var tilted = p.At(0, 0, degrees: -7);
        var frame = Box(-36, -28, 72, 56, 14);
        p.Ringed(frame, Purple);
        for (int hole = 0; hole < 3; hole++)
            p.BothSides(() => p.Fill(Box(23, -19 + (hole * 14), 8, 10, 2), Purple.Ink.WithAlpha(0.7f)));
        var arrow = Svg("M-8,-12L12,0L-8,12Z");
        p.Stroke(arrow, White, 6);
        p.Fill(arrow, White);
    }

    /// <summary>A coloured shape in a white ring and an ink ring, as badges are.</summary>
    public static void Ringed(this Painter p, Shape shape, Tone tone)
    {
        p.Shadow(shape, down: 6, blur: 5);
        p.Stroke(shape, tone.Ink, 14);
        p.Stroke(shape, White, 8);
        p.Gradient(shape, tone.Light, tone.Base, tone.Base);
        p.InnerShadow(shape, tone.Deep.WithAlpha(0.7f), down: -5, blur: 2);
    }

    /// <summary>The edge of a wooden counter or rail.</summary>
    public static void Ledge(this Painter p, Shape shape)
    {
        p.Shadow(shape, down: 7, blur: 5);
        p.Stroke(shape, Wood.Ink, 6);
        p.Gradient(shape, 0xFFE2AC, Wood.Base, 0xCB8238);
        p.Grain(shape, seed: 2);
    }

    /// <summary>A hollow pressed into cream card.</summary>
    public static void Well(this Painter p, Shape shape)
    {
        using (p.At(0, 3))
            p.Fill(shape, White.WithAlpha(0.85f));
        p.Gradient(shape, 0xEFD5A6, 0xF6E2BA);
        p.InnerShadow(shape, Color.Hex(0x8A4E1E).WithAlpha(0.45f), down: 5, blur: 4);
    }

    /// <summary>A coloured hollow with a sunburst in it, for a prize to stand in.</summary>
    public static void Showcase(this Painter p, Shape shape, Tone tone)
    {
        var bounds = p.BoundsOf(shape);
        p.Gradient(shape, tone.Deep, tone.Base, tone.Light);
        using (p.Clip(shape))
            p.Rays(bounds.MidX, bounds.MidY, Math.Max(bounds.Width, bounds.Height) * 0.7f, White.WithAlpha(0.6f), count: 12);
        p.InnerShadow(shape, tone.Ink.WithAlpha(0.6f), down: 6, blur: 5);
    }
}
