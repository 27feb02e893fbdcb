namespace Sorting.Meta;

/// <summary>The chest out of which the rewards screen lets a bundle fly.</summary>
public enum RewardChest
{
    None,
    Butterfly,
    Star,
    WinStreak,
}
