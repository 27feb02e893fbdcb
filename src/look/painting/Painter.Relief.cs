namespace Sorting.Look;

// What makes a flat shape look solid.
public sealed partial class Painter
{
    /// <summary>The shadow that a shape casts on what lies behind it.</summary>
    public void Shadow(Shape shape, float down = 10, float blur = 9, float opacity = 0.4f)
    {
        using (At(0, down))
            Fill(shape, Night.WithAlpha(opacity), blur);
    }

    /// <summary>Shade or light inside the edge: along the top when cast downwards, else along the bottom.</summary>
    public void InnerShadow(Shape shape, Color color, float down, float blur, float right = 0)
    {
        var around = BoundsOf(shape);
        float reach = (3 * blur) + Math.Abs(down) + Math.Abs(right) + 2;
        around.Inflate(reach, reach);
        using (Clip(shape))
        using (At(right, down))
            Fill(Box(around.Left, around.Top, around.Width, around.Height) - shape, color, blur);
    }

    /// <summary>A solid object: outlined, shaded from below and lit from above, with its pattern under the shading.</summary>
    public void Mould(Shape shape, Tone tone, float depth = 12, float outline = 4, Action? pattern = null)
    {
        if (outline > 0)
            Stroke(shape, tone.Ink, outline * 2);
        Gradient(shape, tone.Light, tone.Base);
        if (pattern is not null)
        {
            using (Clip(shape))
                pattern();
        }

        InnerShadow(shape, tone.Deep.WithAlpha(0.8f), down: -depth, blur: depth * 0.7f, right: -depth * 0.35f);
        InnerShadow(shape, White.WithAlpha(0.55f), down: depth * 0.5f, blur: depth * 0.35f, right: depth * 0.2f);
    }

    /// <summary>Wood grain across a shape; the same seed gives the same grain.</summary>
    public void Grain(Shape shape, int seed = 1)
    {
        var bounds = BoundsOf(shape);
        var random = new RandomSource(seed);
        float width = bounds.Width;
        using var inside = Clip(shape);
        for (float y = bounds.Top + 4; y < bounds.Bottom; y += random.Range(7, 14))
        {
            float start = bounds.Left - 40 + (width * random.Range(0, 0.3f));
            var line = Svg($"M{start},{y}q{width / 4},{random.Range(-6, 7)} {width / 2},0t{width * random.Range(0.3f, 0.6f)},0");
            Stroke(line, Wood.Deep.WithAlpha(0.22f), random.Range(1.4f, 2.4f));
        }
    }

    public void Glow(float x, float y, float radius, Color color) =>
        Radial(Circle(x, y, radius), x, y, radius, color, color.WithAlpha(color.A * 0.45f), color.WithAlpha(0));

    /// <summary>Darkens the whole picture towards its corners.</summary>
    public void Vignette(Color shade)
    {
        var clear = shade.WithAlpha(0);
        using (At(Width / 2, Height / 2))
        using (Stretched(Width, Height))
            Radial(Box(-0.5f, -0.5f, 1, 1), 0, 0, 0.72f, clear, clear, shade.WithAlpha(shade.A * 0.3f), shade);
    }

    /// <summary>A sunburst that fades towards its rim.</summary>
    public void Rays(float x, float y, float radius, Color color, int count = 14)
    {
        const float tilt = 6;
        float halfWidth = radius * MathF.Tan(MathF.PI / count / 2);
        var ray = Svg($"M0,0L{radius},{-halfWidth}V{halfWidth}Z");
        for (int i = 0; i < count; i++)
        {
            using (At(x, y, degrees: tilt + (i * 360f / count)))
                Radial(ray, 0, 0, radius, color, color.WithAlpha(0));
        }
    }

    /// <summary>A four-pointed glint in its own glow.</summary>
    public void Spark(float x, float y, float radius, Color? color = null)
    {
        Glow(x, y, radius * 1.2f, (color ?? Sunlight).WithAlpha(0.55f));
        using (At(x, y, radius / 10))
            Fill(Svg("M0,-10Q1.3,-1.3 10,0Q1.3,1.3 0,10Q-1.3,1.3 -10,0Q-1.3,-1.3 0,-10Z"), color ?? White);
    }

    /// <summary>Finishes a shape like lettering of the given size: white, on a thick outline that is repeated lower.</summary>
    public void Emboss(Shape shape, float size, Color ink, Color? top = null, Color? bottom = null)
    {
        using (At(0, size * Fonts.DropPerSize))
        {
            Stroke(shape, ink, size * Fonts.StrokePerSize);
            Fill(shape, ink);
        }

        Stroke(shape, ink, size * Fonts.StrokePerSize);
        Gradient(shape, top ?? White, bottom ?? Ivory);
    }

    /// <summary>Outlined digits or signs, centred on a point.</summary>
    public void Text(string text, float x, float y, float size, Color ink, Color? top = null, Color? bottom = null) =>
        Emboss(Letters(text, x, y, size), size, ink, top, bottom);
}
