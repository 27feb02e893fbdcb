namespace Sorting.Meta;

/// <summary>Where the player stands with the wheel.</summary>
public sealed class WheelOfFortunePlayerData : IStoredRecord
{
    public FeatureState State;
    public long EventStartTimestamp;
    public long CooldownStartTimestamp;
    public int DailyFreeSpinsUsed;
    public int DailyPaidSpinsUsed;

    /// <summary>The local midnight that began the day of the two counters.</summary>
    public long LastSpinDayTimestamp;
    public int SpinAttemptCount;
    public int EventCount;

    public bool IsLocked => State == FeatureState.Locked;

    public bool IsInProgress => State == FeatureState.InProgress;

    public bool IsInCooldown => State == FeatureState.Cooldown;

    public void Repair(FieldRepairs repairs)
    {
        repairs.State(ref State);
        repairs.Count(ref DailyFreeSpinsUsed);
        repairs.Count(ref DailyPaidSpinsUsed);
        repairs.Count(ref SpinAttemptCount);
        repairs.Count(ref EventCount);
    }
}

public sealed class WheelOfFortunePlayerDataVariable() : RecordVariable<WheelOfFortunePlayerData>("wheel_of_fortune_player_data");
