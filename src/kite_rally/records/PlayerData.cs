namespace KiteRally;

/// <summary>One participant. Opponents are stored; the player's entry is built when it is asked for.</summary>
public sealed class PlayerData
{
    public string? Name;

    /// <summary>Null for the player.</summary>
    public string? PhotoId;

    public int Score;

    /// <summary>1 to 3 in the order of reaching the target, otherwise 0.</summary>
    public int FinishOrder;

    /// <summary>The hours since the start at which an opponent finishes a level, ascending.</summary>
    public float[]? Schedule;

    public int BonusScore;

    /// <summary>The settings from which the schedule was drawn.</summary>
    public string? ScheduleSnapshot;

    public int LastViewedScore;

    /// <summary>The fields of an opponent that is stored in a record, whose names begin with the prefix.</summary>
    internal void Repair(FieldRepairs repairs, string prefix)
    {
        repairs.Count(ref Score, prefix + nameof(Score));
        repairs.Within(ref FinishOrder, 0, LeaderboardController.PodiumSize, prefix + nameof(FinishOrder));
        repairs.Count(ref BonusScore, prefix + nameof(BonusScore));
        repairs.Count(ref LastViewedScore, prefix + nameof(LastViewedScore));
    }
}
