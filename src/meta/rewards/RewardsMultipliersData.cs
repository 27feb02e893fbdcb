namespace Sorting.Meta;

/// <summary>By how much a rewarded ad multiplies each kind of reward.</summary>
public sealed class RewardsMultipliersData : ICheckedRecord
{
    /// <summary>Compared with the player level as it is stored, counted from 0.</summary>
    public int unlock_level;
    public List<RewardMultiplier> rewardMultipliers = [];

    /// <summary>The entry named exactly so, else the first whose name the placement begins with, else 0.</summary>
    public int GetMultiplierForPendingReward(string placement, int playerLevel)
    {
        if (playerLevel < unlock_level)
            return 0;

        var entry = rewardMultipliers.Find(each => each.reward_type == placement)
            ?? rewardMultipliers.Find(each => placement.StartsWith(each.reward_type, StringComparison.Ordinal));
        return entry?.multiplier ?? 0;
    }

    public string? FindProblem() => RecordChecks.NotNegative("A multiplier", rewardMultipliers.Select(each => each.multiplier));

    public sealed class RewardMultiplier
    {
        public string reward_type = "";
        public int multiplier;
    }
}

public sealed class RewardsMultipliersVariable_Configurable()
    : Variable_Configurable<RewardsMultipliersData>("rewards_multipliers");
