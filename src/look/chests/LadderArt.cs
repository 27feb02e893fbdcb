namespace Sorting.Look;

/// <summary>The pictures of one tier of the streak ladder, all in the tier's colour.</summary>
public sealed class LadderArt
{
    private static readonly LadderArt[] Tiers = [new(Blue, hasCarpet: false), new(Green), new(Pink), new(Red)];

    private LadderArt(Tone tone, bool hasCarpet = true)
    {
        Tone = tone;
        Chest = ChestArt.Streak(tone, open: false);
        ChestOpen = ChestArt.Streak(tone, open: true);
        Sign = PodiumArt.Sign(tone);
        Carpet = hasCarpet ? PodiumArt.Carpet(tone) : null;
    }

    /// <summary>One rung between two lengths of rail; a ladder is a pile of these.</summary>
    public static Sprite Rung { get; } = Art.Figure(200, 80, p =>
    {
        using var inside = p.Clip(Box(-120, -41, 240, 82));
        p.Mould(Box(-84, -13, 168, 26, 6), Wood, depth: 5, outline: 3);
        p.BothSides(() =>
        {
            p.Mould(Box(68, -90, 28, 180), Wood with { Light = Wood.Base }, depth: 5, outline: 3);
            p.Fill(Circle(82, 0, 5), Wood.Ink);
        });
    }, overflow: 1);

    /// <summary>The patch of lawn that the ladder stands on.</summary>
    public static Sprite Ground { get; } = Art.Figure(660, 70, p =>
    {
        p.Mould(Svg("M-330,35Q-300,-35 0,-35Q300,-35 330,35Z"), PlantPainting.Leaves, depth: 10, outline: 3);
        p.BothSides(() => p.Bush(225, 8, 0.6f, "cherry_blossom"));
    }, overflow: 100);

    public Tone Tone { get; }

    public Sprite Chest { get; }

    public Sprite ChestOpen { get; }

    /// <summary>A background of any size for the next goal.</summary>
    public Sprite Sign { get; }

    /// <summary>Lies over the podium; the first tier has none.</summary>
    public Sprite? Carpet { get; }

    /// <summary>Tiers count from 1, and those past the last look like it.</summary>
    public static LadderArt OfTier(int tier) => Tiers[Math.Clamp(tier, 1, Tiers.Length) - 1];
}
