using System.Globalization;

namespace Sorting.Level;

/// <summary>The gems for a win, and the road through the levels: a fixed list, then one that repeats for ever.</summary>
public sealed class LevelsProgressionData : ICheckedRecord
{
    public int base_gems_per_level;
    public float[] multipliers_by_difficulty = [];
    public List<ProgressionData> onboarding = [];
    public List<ProgressionData> after_onboarding = [];

    public int GetGemsForDifficulty(LevelDifficulty difficulty)
    {
        int index = difficulty >= 0 && (int)difficulty < multipliers_by_difficulty.Length ? (int)difficulty : 0;
        return (int)MathF.Round(multipliers_by_difficulty[index] * base_gems_per_level, MidpointRounding.ToEven);
    }

    public ProgressionData EntryFor(int level) =>
        onboarding.Find(entry => entry.Id == level)
        ?? after_onboarding[Math.Max(0, level - onboarding.Count) % after_onboarding.Count];

    /// <summary>Starts the opening afresh, with one very easy entry for each of these lines.</summary>
    public void FillUpOnboardingLevels(IEnumerable<string> specificLevels) => onboarding =
    [
        .. specificLevels.Select((line, index) => new ProgressionData
        {
            Id = index,
            Levels = [int.Parse(LevelsReader.GetLevelId(line), CultureInfo.InvariantCulture)],
            Difficulty = "veryeasy",
        }),
    ];

    public string? FindProblem() =>
        multipliers_by_difficulty.Length == 0 ? "multipliers_by_difficulty is empty."
        : after_onboarding.Count == 0 ? "after_onboarding is empty, so the levels would run out."
        : onboarding.Concat(after_onboarding).Any(entry => GameData.ParseLevelDifficulty(entry.Difficulty) < 0)
            ? "No line has a seed for the difficulty \"unknown\"."
        : RecordChecks.NotNegative("base_gems_per_level", base_gems_per_level)
            ?? RecordChecks.NotNegative("A multiplier by difficulty", multipliers_by_difficulty)
            ?? onboarding.FirstProblem(nameof(onboarding), FindProblemIn)
            ?? after_onboarding.FirstProblem(nameof(after_onboarding), FindProblemIn);

    // Any bucket and level id will do: one that the catalogue lacks gives way to a line drawn from the buckets, and then
    // from the first bucket.
    private static string? FindProblemIn(ProgressionData entry) => RecordChecks.NotNegative("Time", entry.Time);
}

public sealed class LevelsProgressionVariable_Configurable() : Variable_Configurable<LevelsProgressionData>("levels_progression");
