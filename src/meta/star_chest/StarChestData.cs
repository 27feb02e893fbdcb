namespace Sorting.Meta;

/// <summary>How many stars a level gives, and what each star chest costs and holds.</summary>
public sealed class StarChestData : ICheckedRecord
{
    public bool enabled;
    public int unlock_level;
    public int base_stars_per_level;
    public float[] multipliers_by_difficulty = [];

    /// <summary>The first chests, each opened once.</summary>
    public List<Milestone> onboarding = [];

    /// <summary>The chests that follow, round and round.</summary>
    public List<Milestone> after_onboarding = [];

    public string? FindProblem() =>
        !enabled ? null
        : multipliers_by_difficulty.Length == 0 ? "multipliers_by_difficulty needs an entry."
        : after_onboarding.Count == 0 ? "after_onboarding needs a chest."
        : onboarding.Concat(after_onboarding).Any(chest => chest.stars_required < 1) ? "Every chest must cost at least 1 star."
        : RecordChecks.NotNegative("base_stars_per_level", base_stars_per_level)
            ?? RecordChecks.NotNegative("A multiplier by difficulty", multipliers_by_difficulty)
            ?? onboarding.Concat(after_onboarding).FirstProblem(chest => RecordChecks.Rewards($"'{chest.level}'", chest.rewards));

    /// <summary>A difficulty that has no multiplier takes the first.</summary>
    public float GetLevelMultiplier(int difficulty) =>
        multipliers_by_difficulty[difficulty >= 0 && difficulty < multipliers_by_difficulty.Length ? difficulty : 0];

    public sealed class Milestone
    {
        public string level = "";
        public int stars_required;
        public ItemEntryArray rewards = new();
    }
}

public sealed class StarChestVariable_Configurable() : Variable_Configurable<StarChestData>("star_chest");
