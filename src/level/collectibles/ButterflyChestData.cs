using System.Globalization;

namespace Sorting.Level;

/// <summary>The player's progress in the butterfly event.</summary>
public sealed class ButterflyChestData : IStoredRecord, ICheckedRecord
{
    public FeatureState State;
    public string EventId = "";

    [Count]
    public int Duration;

    public List<EventDefinition> EventDefinitions = [];

    [Count]
    public int CountForLevel;

    [Count]
    public int CountForLevelMin;

    [Count]
    public int CountForLevelMax;

    [Count]
    public int Collected;

    public int CurrentLevel;
    public int RewardsCollected;
    public long StartTime;
    public long EndTime;

    public bool IsLocked => State == FeatureState.Locked;

    public bool IsInProgress => State == FeatureState.InProgress;

    public bool IsInCooldown => State == FeatureState.Cooldown;

    public ItemEntryArray RewardForCurrentLevel => EventDefinitions[CurrentLevel].rewards;

    public int Required => EventDefinitions[CurrentLevel].butterflies_required;

    public int Total => EventDefinitions[^1].butterflies_required;

    public bool HasAnythingToCollect => Collected >= Required;

    public bool AllRewardsClaimed => RewardsCollected == EventDefinitions.Count;

    public void SetRandomCountForLevel() => CountForLevel = Engine.Current.Random.Range(CountForLevelMin, CountForLevelMax);

    /// <summary>
    /// The step and the rewards claimed go together: the step is the number of rewards claimed, but for the last one, which
    /// stays once all are claimed. One of them that can never be, or that lags behind the other, as one that could not be
    /// read and so reads as 0 does, is read from the other, so that no step that was reached is lost or paid twice.
    /// </summary>
    public void Repair(FieldRepairs repairs)
    {
        int steps = EventDefinitions.Count;
        int lastStep = Math.Max(steps - 1, 0);
        bool isOnAStep = CurrentLevel >= 0 && CurrentLevel <= lastStep;
        if (RewardsCollected < 0 || RewardsCollected > steps)
        {
            repairs.Mend(ref RewardsCollected, isOnAStep ? CurrentLevel : 0, nameof(RewardsCollected),
                string.Create(CultureInfo.InvariantCulture, $"is not from 0 to the event's {steps} steps"));
        }

        if (!isOnAStep)
        {
            repairs.Mend(ref CurrentLevel, Math.Min(RewardsCollected, lastStep), nameof(CurrentLevel),
                string.Create(CultureInfo.InvariantCulture, $"is no step of the event's {steps}"));
        }

        if (RewardsCollected < CurrentLevel)
        {
            repairs.Mend(ref RewardsCollected, CurrentLevel, nameof(RewardsCollected),
                string.Create(CultureInfo.InvariantCulture, $"is behind step {CurrentLevel}, which was reached"));
        }
        else if (RewardsCollected > CurrentLevel && !AllRewardsClaimed)
        {
            repairs.Mend(ref CurrentLevel, RewardsCollected, nameof(CurrentLevel),
                string.Create(CultureInfo.InvariantCulture, $"is behind the {RewardsCollected} rewards claimed"));
        }
    }

    public string? FindProblem()
    {
        bool isBlank = EventId.Length == 0 && EventDefinitions.Count == 0 && RewardsCollected == 0;
        bool isOnAStep = CurrentLevel >= 0 && CurrentLevel < EventDefinitions.Count
            && (RewardsCollected == CurrentLevel || AllRewardsClaimed);
        return isBlank || isOnAStep ? null : $"The event has no step {CurrentLevel} after {RewardsCollected} rewards.";
    }
}

/// <summary>One reward step of the butterfly event.</summary>
public sealed class EventDefinition
{
    public string level = "";
    public int butterflies_required;
    public ItemEntryArray rewards = new();
}
