namespace Sorting.Meta;

/// <summary>The features whose rewards are claimed in turn. They pay through the manager, so they join after it.</summary>
public sealed class RewardSources
{
    public IRewardSource? Butterfly { get; set; }

    public IRewardSource? Star { get; set; }

    public IRewardSource? WinStreak { get; set; }

    public IRewardSource? Chapters { get; set; }

    internal IRewardSource?[] Chests => [Butterfly, Star, WinStreak];

    internal IRewardSource?[] InClaimOrder => [.. Chests, Chapters];
}
