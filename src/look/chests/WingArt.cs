namespace Sorting.Look;

/// <summary>The wing on which a streak's chest flies away.</summary>
public static class WingArt
{
    private static readonly Tone Feathers = new(White, 0xEAF4FF, 0xA9C6EA, Blue.Ink);

    /// <summary>A right wing, with its shoulder at the lower left.</summary>
    public static Sprite Wing { get; } = Art.Figure(180, 140, p => p.Mould(
        Svg("M-84,34Q-74,-30 -10,-42Q44,-50 76,-66Q94,-34 58,-12Q78,12 34,24Q44,50 0,50Q-6,70 -44,62Q-86,66 -84,34Z"),
        Feathers,
        depth: 8,
        pattern: () => p.Stroke(Svg("M58,-12Q30,-4 4,-6M34,24Q10,28 -16,20M0,50Q-20,50 -38,40"), Feathers.Deep, 4)));
}
