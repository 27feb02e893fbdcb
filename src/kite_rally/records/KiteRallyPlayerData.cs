using System.Text.Json.Serialization;

namespace KiteRally;

/// <summary>The stored state of the player's present or last event. A date that is not set is the zero date.</summary>
public sealed class KiteRallyPlayerData : IStoredRecord
{
    /// <summary>
    /// Read in place of a starting level that can never be. It lies above every level, so that no level counts until
    /// the event is taken up again, from the player's level.
    /// </summary>
    public const int UnknownLevel = int.MaxValue;

    public bool IsActive;
    public DateTime EventStartedAt;
    public DateTime CooldownStartedAt;

    /// <summary>Stays true after the end, until the player has seen the result.</summary>
    public bool TimerStarted;

    public int StartingLevel;
    public PlayerData[]? Opponents;
    public KiteRallyStatus LastKnownStatus;

    [Count]
    public int LastKnownPosition;

    public bool HasSeenInfoScreen;

    [Count]
    public int FinalPosition;

    [Count]
    public int EventOccurrence;

    [Within(0, LeaderboardController.PodiumSize)]
    public int FinishOrder;

    [Count]
    public int EventDuration;

    [Count]
    public int FinalScore;

    [Count]
    public int LastViewedPlayerScore;

    public bool RewardClaimed;

    [JsonPropertyOrder(1)]
    public bool HasPendingReward => !IsActive && !RewardClaimed && FinalPosition is >= 1 and <= LeaderboardController.PodiumSize;

    /// <summary>The clock has started and the end has not been dealt with, though the time may have run out.</summary>
    [JsonIgnore]
    public bool IsUnderWay => IsActive && TimerStarted;

    [JsonIgnore]
    public bool HasUnseenResult => !IsActive && TimerStarted;

    /// <summary>A start below level 0 reads as one that no level reaches, not as level 0, which every level would pass.</summary>
    public void Repair(FieldRepairs repairs)
    {
        if (StartingLevel < 0)
        {
            repairs.Mend(
                ref StartingLevel, UnknownLevel, nameof(StartingLevel), "is below 0", "the player's level at this launch");
        }
    }

    public void ResetForNewEvent(int startingLevel, PlayerData[]? opponents)
    {
        Opponents = opponents;
        StartingLevel = startingLevel;
        IsActive = true;
        EventOccurrence++;
        EventStartedAt = CooldownStartedAt = default;
        TimerStarted = HasSeenInfoScreen = RewardClaimed = false;
        LastKnownStatus = KiteRallyStatus.Hidden;
        LastKnownPosition = LastViewedPlayerScore = FinalScore = FinalPosition = FinishOrder = 0;
    }
}

public sealed class KiteRallyPlayerDataVariable() : FullRecordVariable<KiteRallyPlayerData>("kite_rally_player_data");
