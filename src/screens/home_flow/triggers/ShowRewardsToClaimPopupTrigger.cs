namespace Sorting.Screens;

/// <summary>Shows the chests and gifts that are ready, and waits until the last is claimed.</summary>
public sealed class ShowRewardsToClaimPopupTrigger(RewardsManager rewardsManager) : RoutineTrigger
{
    public override IEnumerator<Wait> Steps()
    {
        if (!rewardsManager.HaveRewardsToClaim)
            yield break;

        rewardsManager.ShowRewards();
        yield return Wait.Seconds(1);
        yield return Wait.Until(() => rewardsManager.AllRewardsClaimed);
    }
}
