/*
 * Names the onboarding steps and numbers them by their position in InOrder, where OnboardingFunnel
 * looks them up. The level methods build a name for any level, but a name past LastLevel has no
 * number and the funnel ignores it.
 */
namespace Sorting.Meta;

/// <summary>The numbered steps of a new player's first ten levels. Levels count from 1.</summary>
public static class FTUESteps
{
    public const int LastLevel = 10;
    public const string FirstAppStart = "first_app_start";
    public const string StreakChestUnlock = "streak_chest_unlock";
    public const string StreakChestContinue = "streak_chest_continue";

    private const int LevelBeforeStreakChest = 4;

    /// <summary>
    /// The first app start is 1, levels 1 to 4 take 2 to 17, the streak chest 18 and 19, and
    /// claiming level 10 is 43. A step inserted into InOrder renumbers those after it.
    /// </summary>
    public static IReadOnlyDictionary<string, int> StepNameOrder { get; } =
        InOrder().Index().ToDictionary(step => step.Item, step => step.Index + 1);

    public static string StartLevel(int level) => $"start_level_{level}";

    public static string HalfwayLevel(int level) => $"halfway_level_{level}";

    public static string WinLevel(int level) => $"win_level_{level}";

    public static string ClaimLevel(int level) => $"claim_level_{level}";

    private static IEnumerable<string> InOrder() =>
    [
        FirstAppStart,
        .. OfLevels(1, LevelBeforeStreakChest),
        StreakChestUnlock,
        StreakChestContinue,
        .. OfLevels(LevelBeforeStreakChest + 1, LastLevel),
    ];

    private static IEnumerable<string> OfLevels(int first, int last) => Enumerable.Range(first, last - first + 1)
        .SelectMany(level => new[] { StartLevel(level), HalfwayLevel(level), WinLevel(level), ClaimLevel(level) });
}
