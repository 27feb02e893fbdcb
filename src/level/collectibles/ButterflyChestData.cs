namespace Sorting.Level;

/// <summary>The player's progress in the butterfly event.</summary>
public sealed class ButterflyChestData : ICheckedRecord
{
    public FeatureState State;
    public string EventId = "";
    public int Duration;
    public List<EventDefinition> EventDefinitions = [];
    public int CountForLevel;
    public int CountForLevelMin;
    public int CountForLevelMax;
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
