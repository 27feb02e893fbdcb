namespace KiteRally;

/// <summary>One participant. Opponents are stored; the player's entry is built when it is asked for.</summary>
public sealed class PlayerData
{
    public string? Name;

    /// <summary>Null for the player.</summary>
    public string? PhotoId;

    [Count]
    public int Score;

    /// <summary>1 to 3 in the order of reaching the target, otherwise 0.</summary>
    [Within(0, LeaderboardController.PodiumSize)]
    public int FinishOrder;

    /// <summary>The hours since the start at which an opponent finishes a level, ascending.</summary>
    public float[]? Schedule;

    [Count]
    public int BonusScore;

    /// <summary>The settings from which the schedule was drawn.</summary>
    public string? ScheduleSnapshot;

    [Count]
    public int LastViewedScore;
}
