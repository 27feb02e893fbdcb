/*
 * Holds the configured streak ranges and draws a random percentage from the one that a streak
 * falls into.
 */
namespace Sorting.Meta;

/// <summary>Among what share of the players the last-chance popup places a streak.</summary>
public sealed class WinStreakTopPlayersConfig : ICheckedRecord
{
    private const int TopPercentage = 1;

    public WinStreakTopPlayer[] top_players = [];

    /// <summary>
    /// An end of int.MaxValue is refused because DrawPercentage adds 1 to it, which would overflow.
    /// An empty list passes.
    /// </summary>
    public string? FindProblem() =>
        top_players.Any(range => range.percentage_min > range.percentage_max || range.percentage_max == int.MaxValue)
            ? "A range of percentages must run upward to an end."
            : null;

    /// <summary>
    /// The first matching range wins. For percentages 10 to 20 it calls Range(10, 21), the 1 being
    /// added to include 20; a streak outside the ranges gets TopPercentage.
    /// </summary>
    public int DrawPercentage(int streak) =>
        Array.Find(top_players, range => range.min_streak <= streak && streak <= range.max_streak) is { } found
            ? Engine.Current.Random.Range(found.percentage_min, found.percentage_max + 1)
            : TopPercentage;

    /// <summary>Both ranges include their ends.</summary>
    public sealed class WinStreakTopPlayer
    {
        public int min_streak;
        public int max_streak;
        public int percentage_min;
        public int percentage_max;
    }
}

public sealed class WinStreakTopPlayersVariable_Configurable()
    : Variable_Configurable<WinStreakTopPlayersConfig>("win_streak_top_players");
