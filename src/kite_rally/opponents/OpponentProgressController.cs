/*
 * Works out each opponent's score from two sources: the hours of its schedule that have passed,
 * and a bonus gained when the player completes a level. Schedules are drawn once by
 * GenerateOpponentSchedules, and their unplayed part is drawn again by RefreshOpponentSchedules
 * when the settings differ. SyncOpponentScores then turns them into scores and podium places. It
 * all lives in the system's stored opponents, and no method here saves, so that is left to the
 * caller.
 */
namespace KiteRally;

/// <summary>Keeps the opponents' scores: the scheduled levels that are past, plus those gained on the player's results.</summary>
public sealed class OpponentProgressController(
    KiteRallySystem system, IOpponentScheduleStrategy scheduleStrategy, IOpponentLevelCompleteStrategy levelCompleteStrategy)
{
    private PlayerData[] Opponents => system.Data.Opponents ?? [];

    /// <summary>
    /// Stops at the first hour still to come, so the schedule must be ascending. With 1.5, 4 and 9,
    /// hour 4 gives 2, as an hour just reached counts.
    /// </summary>
    public static int ComputeScheduleScore(PlayerData opponent, float hoursElapsed) =>
        opponent.Schedule?.TakeWhile(hour => hour <= hoursElapsed).Count() ?? 0;

    /// <summary>
    /// The clamp holds a clock set back before the start at 0, and one past the end at the event's
    /// length.
    /// </summary>
    public float GetHoursElapsed() => system.Data.TimerStarted
        ? (float)Math.Clamp((system.EventTimer.Now - system.Data.EventStartedAt).TotalHours, 0, system.EventHours)
        : 0;

    public void GenerateOpponentSchedules()
    {
        foreach (var (index, opponent) in Opponents.Index())
        {
            opponent.Schedule = scheduleStrategy.GetProgress(index);
            opponent.BonusScore = 0;
            opponent.ScheduleSnapshot = scheduleStrategy.GetConfigSnapshot(index);
        }
    }

    /// <summary>
    /// The index ties an opponent to its settings, so the order of the stored array must not change
    /// during an event.
    /// </summary>
    public bool HasScheduleConfigChanged() =>
        Opponents.Index().Any(each => each.Item.ScheduleSnapshot != scheduleStrategy.GetConfigSnapshot(each.Index));

    /// <summary>Draws the future anew. What is past stays, so no score drops.</summary>
    public void RefreshOpponentSchedules()
    {
        float now = GetHoursElapsed();
        foreach (var (index, opponent) in Opponents.Index())
        {
            var past = opponent.Schedule?.Where(hour => hour <= now) ?? [];
            // At hour 7, an old 2, 6, 10 and a new draw of 3, 8, 9 become 2, 6, 8, 9: still
            // ascending, with no hour dropped that was already scored.
            opponent.Schedule = [.. past, .. scheduleStrategy.GetProgress(index).Where(hour => hour > now)];
            opponent.ScheduleSnapshot = scheduleStrategy.GetConfigSnapshot(index);
        }
    }

    public void SyncOpponentScores()
    {
        float now = GetHoursElapsed();
        foreach (var opponent in Opponents)
        {
            // Computed afresh rather than added to, so calling this again at the same hour changes
            // nothing.
            opponent.Score = system.Capped(ComputeScheduleScore(opponent, now) + opponent.BonusScore);
            // A place once taken is kept. Opponents found at the target in the same pass take
            // their places in array order.
            if (opponent.Score >= system.Rules.levels_per_event && opponent.FinishOrder == 0)
                opponent.FinishOrder = NextPodiumStep();
        }
    }

    public void ApplyLevelCompleteProgress()
    {
        foreach (var (index, opponent) in Opponents.Index())
        {
            if (levelCompleteStrategy.ShouldProgress(index))
                opponent.BonusScore++;
        }

        SyncOpponentScores();
    }

    /// <summary>
    /// Appending the player's own order puts both sides in one sequence, and keeps Max from
    /// throwing when there are no opponents: the result is then 1 if the player has not finished.
    /// </summary>
    public int NextFinishOrder() => Opponents.Select(opponent => opponent.FinishOrder).Append(system.Data.FinishOrder).Max() + 1;

    /// <summary>The next finish order, or 0 once the podium is taken.</summary>
    public int NextPodiumStep() => NextFinishOrder() is <= LeaderboardController.PodiumSize and var order ? order : 0;
}
