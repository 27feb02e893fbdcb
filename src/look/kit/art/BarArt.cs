namespace Sorting.Look;

/// <summary>The three layers of a progress bar. Track and dividers take the bar's size; the fill lies inside the rim.</summary>
public static class BarArt
{
    /// <summary>The width of the cream rim, in art units.</summary>
    public const float Rim = 5;

    private static readonly Memo<Tone, Sprite> Fills = new();
    private static readonly Memo<int, Sprite> Divided = new();

    public static Sprite Track { get; } = Art.Surface(340, 58, p =>
    {
        var capsule = p.Area(p.Height / 2);
        p.Shadow(capsule, down: 4, blur: 3, opacity: 0.3f);
        p.Stroke(capsule, Wood.Ink, 6);
        p.Gradient(capsule, Cream.Light, Cream.Deep);
        p.Gradient(Groove(p), 0x3A1C14, 0x63351F);
    }, overflow: 14);

    public static Sprite Fill(Tone tone) => Fills.Get(tone, () => Art.Surface(328, 46, p =>
    {
        float height = p.Height;
        var capsule = p.Area(height / 2);
        p.Gradient(capsule, tone.Light, tone.Base, tone.Base);
        using (p.Clip(capsule))
        {
            var slant = Svg($"M0,{height}l{height * 0.6f},{-height}h{height * 0.44f}l{height * -0.6f},{height}Z");
            for (float x = -height; x < p.Width; x += height)
                p.Fill(slant.Moved(x, 0), White.WithAlpha(0.14f));
            p.Fill(Capsule(height * 0.3f, 3, p.Width - (height * 0.6f), height * 0.24f), White.WithAlpha(0.5f));
        }

        p.InnerShadow(capsule, tone.Deep.WithAlpha(0.8f), down: -4, blur: 2);
    }, overflow: 0));

    public static Sprite Dividers(int segments) => Divided.Get(segments, () => Art.Surface(340, 58, p =>
    {
        var groove = p.BoundsOf(Groove(p));
        using var inside = p.Clip(Groove(p));
        for (int i = 1; i < segments; i++)
        {
            var divider = Svg($"M{groove.Left + (groove.Width * i / segments)},0V{p.Height}");
            p.Stroke(divider, Wood.Ink, 11);
            p.Stroke(divider, Cream.Base, 5);
        }
    }, overflow: 0));

    private static Shape Groove(Painter p) => Capsule(Rim, Rim, p.Width - (2 * Rim), p.Height - (2 * Rim));
}
