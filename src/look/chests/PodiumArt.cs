namespace Sorting.Look;

/// <summary>The podium on which a prize chest stands, its carpet, and the sign that counts towards it.</summary>
public static class PodiumArt
{
    private const float Width = 320;
    private const float Height = 130;

    private static readonly Memo<Tone, Sprite> Carpets = new();
    private static readonly Memo<Tone, Sprite> Signs = new();

    /// <summary>A chest stands on the middle of its top, a quarter of the way down.</summary>
    public static Sprite Podium { get; } = Art.Figure(Width, Height, p =>
    {
        p.ContactShadow(0, 46, 172);
        p.Mould(Svg("M-156,-30V28a156,34 0 0 0 312,0V-30Z"), Wood, depth: 10, pattern: () =>
            p.Stroke(Svg("M-156,16a156,34 0 0 0 312,0"), Yellow.Light, 8));
        p.Mould(Oval(0, -30, 156, 34), Cream.Inked, depth: 6);
    }, overflow: 40);

    /// <summary>Lies over the podium, in the same frame.</summary>
    public static Sprite Carpet(Tone tone) => Carpets.Get(tone, () => Art.Figure(Width, Height, p =>
    {
        p.Mould(Oval(0, -31, 126, 25) + Svg("M-58,-20V44L0,66L58,44V-20Z"), tone, depth: 5, outline: 3);
        p.Dash(Svg("M-46,0V36L0,53L46,36V0"), Yellow.Light, 3, on: 7, off: 8);
    }));

    /// <summary>A painted board of any size in a wooden frame.</summary>
    public static Sprite Sign(Tone tone) => Signs.Get(tone, () => Art.Surface(168, 64, p =>
    {
        p.Slab(0, 0, p.Width, p.Height, 18, Wood);
        var field = Box(8, 7, p.Width - 16, p.Height - 14 - ButtonPainting.LipOf(p.Height), 11);
        p.Gradient(field, tone.Deep, tone.Base);
        p.InnerShadow(field, tone.Ink.WithAlpha(0.7f), down: 3, blur: 3);
    }, overflow: 36));
}
