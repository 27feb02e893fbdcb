namespace Sorting.Look;

/// <summary>The three layers of a progress bar. Track and dividers take the bar's size; the fill lies inside the rim.</summary>
public static class BarArt
{
    /// <summary>The width of the cream rim, in art units.</summary>
    public const float Rim = 5;

    private const float Width = 340;
    private const float Height = 58;
    private const float DividerWidth = 11;

    /// <summary>The most segments that the groove has room for: between two dividers it shows at least one's width.</summary>
    public const int MostSegments = (int)((Width - (2 * Rim)) / (2 * DividerWidth));

    private static readonly Memo<Tone, Sprite> Fills = new();
    private static readonly Memo<int, Sprite> Divided = new();

    public static Sprite Track { get; } = Art.Surface(Width, Height, p =>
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

    /// <summary>None for a single segment, and none for more than there is room for, which would read as one.</summary>
    public static Sprite? Dividers(int segments) => segments > 1 && segments <= MostSegments
        ? Divided.Get(segments, () => Art.Surface(Width, Height, p => DrawDividers(p, segments), overflow: 0))
        : null;

    private static void DrawDividers(Painter p, int segments)
    {
        var groove = p.BoundsOf(Groove(p));
        using var inside = p.Clip(Groove(p));
        for (int i = 1; i < segments; i++)
        {
            var divider = Svg($"M{groove.Left + (groove.Width * i / segments)},0V{p.Height}");
            p.Stroke(divider, Wood.Ink, DividerWidth);
            p.Stroke(divider, Cream.Base, 5);
        }
    }

    private static Shape Groove(Painter p) => Capsule(Rim, Rim, p.Width - (2 * Rim), p.Height - (2 * Rim));
}
