namespace Sorting.Meta;

/// <summary>When the wheel is there, how often it may be spun and what lies on its segments.</summary>
public sealed class WheelOfFortuneConfigData : ICheckedRecord
{
    public bool enable;

    /// <summary>Compared with the player level as it is stored, counted from 0.</summary>
    public int min_level;

    /// <summary>Hours.</summary>
    public int duration;

    /// <summary>Hours; with 0 the next event begins at once.</summary>
    public int cooldown;

    /// <summary>Spins a day that are paid with an ad.</summary>
    public int daily_limit;
    public int daily_free;
    public bool first_reward_is_highlighted;
    public WheelRewardData[] wheel_content = [];

    public string? FindProblem() =>
        wheel_content.Any(prize => prize.weight < 0) || wheel_content.Sum(prize => (long)prize.weight) > int.MaxValue
            ? "The weights must not be negative, nor too large to add up."
        : RecordChecks.NotNegative("A prize's amount", wheel_content.Select(prize => prize.amount))
            ?? RecordChecks.NotNegative("duration", duration)
            ?? RecordChecks.NotNegative("cooldown", cooldown)
            ?? RecordChecks.NotNegative("daily_limit", daily_limit)
            ?? RecordChecks.NotNegative("daily_free", daily_free);
}

public sealed class WheelOfFortuneVariable_Configurable() : Variable_Configurable<WheelOfFortuneConfigData>("wheel_of_fortune");
