namespace Sorting.Level;

/// <summary>Levels that are not to be chosen any more.</summary>
public sealed class LevelsExclusionListConfig
{
    public List<LevelExclusion>? levels_exclusion_list;
}

/// <summary>Excludes a level at one difficulty, or at all of them when none is named.</summary>
public sealed class LevelExclusion
{
    public string? LevelId;
    public string? Difficulty;

    public bool AppliesAt(string? difficulty) =>
        string.IsNullOrEmpty(Difficulty)
        || Difficulty.Equals(
            string.IsNullOrEmpty(difficulty) ? nameof(LevelDifficulty.Medium) : difficulty, StringComparison.OrdinalIgnoreCase);
}

public sealed class LevelsExclusionListVariable_Configurable()
    : Variable_Configurable<LevelsExclusionListConfig>("levels_exclusion_list");
