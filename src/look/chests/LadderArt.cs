namespace Sorting.Look;

/// <summary>The pictures of one tier of the streak ladder, all in the tier's colour.</summary>
public sealed class LadderArt
{
    private static readonly LadderArt[] Tiers = [new(Blue, hasCarpet: false), new(Green), new(Pink), new(Red)];

    private LadderArt(Tone tone, bool hasCarpet = true)
    {
        Chest = ChestArt.Streak(tone, open: false);
        ChestOpen = ChestArt.Streak(tone, open: true);
        Sign = Surfaces.Badge(tone);
        Carpet = hasCarpet ? Art.Figure(280, 84, p => PaintCarpet(p, tone)) : null;
    }

    public Sprite Chest { get; }

    public Sprite ChestOpen { get; }

    /// <summary>A background of any size for the next goal.</summary>
    public Sprite Sign { get; }

    /// <summary>Lies under the chest; the first tier has none.</summary>
    public Sprite? Carpet { get; }

    /// <summary>Tiers count from 1, and those past the last look like it.</summary>
    public static LadderArt OfTier(int tier) => Tiers[Math.Clamp(tier, 1, Tiers.Length) - 1];

    private static void PaintCarpet(Painter p, Tone tone)
    {
        p.Mould(Oval(0, 0, 138, 40), tone.Inked, depth: 6, outline: 3);
        p.Dash(Oval(0, -2, 122, 29), Yellow.Light, width: 4, on: 10, off: 8);
    }
}
