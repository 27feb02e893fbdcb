namespace Sorting.Meta;

/// <summary>What it costs to play on after a loss: one entry for each revive of a level, the last one repeating.</summary>
public sealed class LevelFailedReviveConfig : ICheckedRecord
{
    public ReviveData[] revive_data = [];

    public ReviveData GetReviveData(int occurrence) => revive_data[Math.Clamp(occurrence, 0, revive_data.Length - 1)];

    public string? FindProblem() =>
        revive_data.Length == 0 ? "revive_data is empty."
        : revive_data.FirstProblem(each =>
            RecordChecks.NotNegative("no_more_moves_cost", each.no_more_moves_cost)
            ?? RecordChecks.NotNegative("time_is_up_cost", each.time_is_up_cost)
            ?? RecordChecks.NotNegative("time_is_up_power", each.time_is_up_power));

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
