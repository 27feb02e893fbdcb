/*
 * Supplies the numbers by which BonusLevelManager turns a running combo into a multiplier and a
 * match into shards.
 */
namespace Sorting.Board;

/// <summary>What matches are worth on a bonus level.</summary>
public sealed class BonusLevelConfig : ICheckedRecord
{
    /// <summary>In ascending order of <see cref="ComboTier.min_combo"/>.</summary>
    public ComboTier[] combos = [];
    public List<BonusItem> bonusItems = [];
    public float shard_value;
    /// <summary>
    /// Each match sets the countdown back to this, adding nothing for time left over.
    /// </summary>
    public float combo_time;

    public string? FindProblem() =>
        RecordChecks.NotNegative("shard_value", shard_value)
        ?? RecordChecks.NotNegative("A combo's multiplier", combos.Select(tier => tier.multiplier))
        ?? RecordChecks.NotNegative("The shards of a bonus item", bonusItems.Select(item => item.shards));

    public sealed class ComboTier
    {
        /// <summary>
        /// Inclusive: with tiers at 3 and 6, a combo of 5 uses the first and 6 the second.
        /// </summary>
        public int min_combo;
        public int multiplier;
    }

    public sealed class BonusItem
    {
        public int item_id;
        public int shards;
    }
}

public sealed class BonusLevelVariable_Configurable() : Variable_Configurable<BonusLevelConfig>("bonus_level");
