namespace Sorting.Meta;

/// <summary>Where the player stands with the wheel.</summary>
public sealed class WheelOfFortunePlayerData
{
    public FeatureState State;
    public long EventStartTimestamp;
    public long CooldownStartTimestamp;

    [Count]
    public int DailyFreeSpinsUsed;

    [Count]
    public int DailyPaidSpinsUsed;

    /// <summary>The local midnight that began the day of the two counters.</summary>
    public long LastSpinDayTimestamp;

    [Count]
    public int SpinAttemptCount;

    [Count]
    public int EventCount;

    public bool IsLocked => State == FeatureState.Locked;

    public bool IsInProgress => State == FeatureState.InProgress;

    public bool IsInCooldown => State == FeatureState.Cooldown;
}

public sealed class WheelOfFortunePlayerDataVariable() : RecordVariable<WheelOfFortunePlayerData>("wheel_of_fortune_player_data");
