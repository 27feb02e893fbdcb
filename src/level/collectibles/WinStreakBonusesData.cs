/*
 * Carries the win streak bonuses as configured and checks them before use: FindProblem reports the
 * first fault as text, or null when there is none.
 */
namespace Sorting.Level;

/// <summary>The bonus items that win streaks earn: every tier in the configuration, one tier on a board.</summary>
public sealed class WinStreakBonusesData : ICheckedRecord
{
    public int unlock_level;
    public WinStreakBonusData[] data = [];

    /// <summary>
    /// Names are compared exactly and first, because Enum.Parse would throw on an unknown one and
    /// would accept a number such as "1000".
    /// </summary>
    public string? FindProblem() =>
        data.Length == 0 ? "There is no bonus."
        : data.FirstOrDefault(bonus => !Enum.GetNames<BonusType>().Contains(bonus.bonus_type)) is { } unknown
            ? $"\"{unknown.bonus_type}\" is not a bonus type."
        : data.FirstProblem(bonus =>
            RecordChecks.NotNegative("number_win", bonus.number_win)
            ?? RecordChecks.NotNegative("placed_in_level", bonus.placed_in_level)
            ?? RecordChecks.NotNegative("amount_per_bonus", bonus.amount_per_bonus));
}

public sealed class WinStreakBonusData
{
    public int number_win;
    public string bonus_type = "";
    public int placed_in_level;
    public int amount_per_bonus;

    /// <summary>
    /// Parsed anew at each read, and throws for a name that BonusType lacks.
    /// </summary>
    public BonusType BonusType => Enum.Parse<BonusType>(bonus_type);
}
