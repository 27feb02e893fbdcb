namespace Sorting.Meta;

/// <summary>A chest or a road that fills as the player wins, and pays one reward at a time.</summary>
public interface IRewardSource
{
    bool HaveRewardsToClaim { get; }

    /// <summary>How analytics names the reward that is paid next.</summary>
    string NextMilestone { get; }

    /// <summary>Pays the reward that is due, if one is: on the rewards screen, or straight into the wallet.</summary>
    void TryClaimRewards(bool silent);
}
