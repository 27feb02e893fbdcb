/*
 * Turns the origin of a shown bundle and the terms of a claimed one into analytics calls.
 * RewardsManager calls ReportOpening when it shows a bundle, and the two claim reports before and
 * after it grants the entries. A silent delivery therefore has claim reports but no opening.
 */
namespace Sorting.Meta;

/// <summary>Reports opened chests, and the onboarding steps and milestones that a claim reaches.</summary>
internal sealed class RewardAnalytics(EconomyContext context, RewardSources sources)
{
    /// <summary>
    /// The chest decides before the location: a bundle with none of the three chests counts as a
    /// progress chest only at a chapter location. A source that has not joined gives an empty
    /// milestone.
    /// </summary>
    public void ReportOpening(RewardOrigin origin)
    {
        (string? chestType, string? milestone) = origin.Chest switch
        {
            RewardChest.Butterfly => (RewardLocations.ButterflyChest, sources.Butterfly?.NextMilestone),
            RewardChest.Star => (RewardLocations.StarChest, sources.Star?.NextMilestone),
            RewardChest.WinStreak => (RewardLocations.StreakChest, origin.ChestId),
            _ when RewardLocations.IsChapterReward(origin.Location) => ("progress_chest", sources.Chapters?.NextMilestone),
            _ => (null, null),
        };
        if (chestType is not null)
            context.Analytics.TrackChestOpening(chestType, origin.Location == RewardLocations.ChapterComplete, milestone ?? "");
    }

    public void ReportClaimBegun(GrantTerms terms)
    {
        if (terms.Location == RewardLocations.LevelComplete)
            context.Analytics.TrackFTUEAction(FTUESteps.ClaimLevel(context.PlayerLevel));
    }

    /// <summary>
    /// The checks are independent, so a chapter reward multiplied by an ad sends both milestones.
    /// </summary>
    public void ReportClaimDone(GrantTerms terms)
    {
        if (terms.Location == RewardLocations.StreakChest && context.LevelNumber <= FTUESteps.LastLevel)
            context.Analytics.TrackFTUEAction(FTUESteps.StreakChestContinue);
        if (terms.IsRewarded)
            AnalyticsManager.SendTessaryMilestone("multiply_rewards");
        if (RewardLocations.IsChapterReward(terms.Location))
            AnalyticsManager.SendTessaryMilestone("receive_progress_rewards");
    }
}
