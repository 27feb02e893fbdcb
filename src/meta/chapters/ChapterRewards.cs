/*
 * Pays the next chapter gift that is due and marks it as claimed. ThemeProgressionManager decides
 * what is due at the player's level; each call pays one at most, so a caller repeats it while
 * HaveRewardsToClaim is true.
 */
namespace Sorting.Meta;

/// <summary>Pays the gifts along and at the end of the chapters, one at a time.</summary>
public sealed class ChapterRewards(ThemeProgressionManager chapters, IntVariable playerLevel, RewardsManager rewards)
    : IRewardSource
{
    private static readonly RewardOrigin ChapterEnd =
        new(RewardedPlacement.chapter_complete, "chapter_complete", Description: "", RewardLocations.ChapterComplete);

    private static readonly RewardOrigin Milestone =
        new(RewardedPlacement.progress_reward, "progress_reward", Description: "", RewardLocations.ProgressMilestone);

    public bool HaveRewardsToClaim => chapters.HaveRewardsToClaim(playerLevel.Value);

    public string NextMilestone => chapters.GetNextRewardData()?.Id ?? "";

    public void TryClaimRewards(bool silent)
    {
        if (!HaveRewardsToClaim || chapters.GetNextRewardData() is not { } point)
            return;

        rewards.Deliver(point.Rewards, point.ChapterEnd ? ChapterEnd : Milestone, silent);
        // Without the mark, the next call would be given the same point and pay it again.
        chapters.MarkClaimed(point);
    }
}
