namespace Sorting.Look;

/// <summary>Light and litter. The white ones take their colour from the image or particle that shows them.</summary>
public static class EffectArt
{
    public static Sprite Glow { get; } = Art.Disc(200, p => p.Glow(0, 0, 100, White));

    public static Sprite Rays { get; } = Art.Disc(500, p =>
    {
        p.Rays(0, 0, 250, White);
        p.Glow(0, 0, 170, White.WithAlpha(0.9f));
    });

    /// <summary>The gold light in which three alike vanish, wide enough to spill over the shelves beside theirs.</summary>
    public static Sprite MatchLight { get; } = Art.Figure(500, 500, p =>
    {
        p.Rays(0, 0, 250, Sunlight.WithAlpha(0.95f));
        p.Glow(0, 0, 190, Color.Hex(0xFFE070).WithAlpha(0.95f));
    }, overflow: 0);

    public static Sprite Spark { get; } = Art.Figure(48, 48, p => p.Spark(0, 0, 24), overflow: 6);

    public static Sprite Dot { get; } = Art.Figure(20, 20, p => p.Fill(Circle(0, 0, 10), White), overflow: 2);

    public static Sprite Ring { get; } = Art.Figure(200, 200, p => p.Stroke(Circle(0, 0, 92), White, 9, blur: 3), overflow: 8);

    /// <summary>Scraps, dots and streamers in every colour of the palette.</summary>
    public static IReadOnlyList<Sprite> Confetti { get; } =
    [
        .. new[] { Red, Yellow, Green, Blue, Pink, Cream }.SelectMany(tone => new[]
        {
            Scrap(Svg("M-16,-9q16,-6 32,0v17q-16,-6 -32,0Z"), tone),
            Scrap(Svg("M-12,-13q12,-5 24,0v24q-12,-5 -24,0Z"), tone),
            Scrap(Circle(0, 0, 9), tone),
            Scrap(Tube("M-27,0q9,-20 18,0t18,0t18,0", 8), tone),
        }),
    ];

    private static Sprite Scrap(Shape shape, Tone tone) =>
        Art.Figure(64, 64, p => p.Gradient(shape, tone.Light, tone.Base), overflow: 0);
}
