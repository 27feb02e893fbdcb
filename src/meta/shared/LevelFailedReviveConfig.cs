namespace Sorting.Meta;

/// <summary>What it costs to play on after a loss: one entry for each revive of a level, the last one repeating.</summary>
public sealed class LevelFailedReviveConfig : ICheckedRecord
{
    public ReviveData[] revive_data = [];

    public ReviveData GetReviveData(int occurrence) => revive_data[Math.Clamp(occurrence, 0, revive_data.Length - 1)];

    public string? FindProblem() =>
        revive_data.Length == 0 ? "revive_data is empty."
        : revive_data.Any(each => each.no_more_moves_cost < 0 || each.time_is_up_cost < 0 || each.time_is_up_power < 0)
            ? "A revive's costs and seconds must not be negative."
        : null;

    public sealed class ReviveData
    {
        public int id;
        public int no_more_moves_cost;
        public int time_is_up_cost;

        /// <summary>Seconds added to a countdown that ran out.</summary>
        public int time_is_up_power;

        public bool enable_rewarded_ad;
    }
}

public sealed class LevelFailedReviveVariable_Configurable()
    : Variable_Configurable<LevelFailedReviveConfig>("level_failed_revive");
