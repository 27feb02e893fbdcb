/*
 * Lets a tester inspect the event and push it through time. The members extend KiteRallySystem and
 * keep no state of their own: they change the system's stored record, its timer or the timer's
 * offset. Each skip or reset changes that state first and only then has the system save, update or
 * reload, so that what follows works from the new values.
 */
using static System.FormattableString;

namespace KiteRally;

/// <summary>What a tester can do to the event, and read of it.</summary>
public static class TesterOperations
{
    extension(KiteRallySystem system)
    {
        public string DebugInfo
        {
            get
            {
                var (data, config, left) = (system.Data, system.Config, system.EventTimer.GetRemainingTime());
                // Whole hours come from TotalHours, since the Hours part starts again at each day:
                // 49 hours and 5 minutes read 49:05:00, not 01:05:00.
                string timer = system.TimerExpired ? "expired" : $"{(int)left.TotalHours:D2}:{left.Minutes:D2}:{left.Seconds:D2}";
                return $"Phase: {system.Phase} | Occurrence: {data.EventOccurrence} | Position: {data.FinalPosition}"
                    + $" | PendingReward: {data.HasPendingReward}\n"
                    + $"Timer: {timer} | enable={config.enable} | duration={config.duration}h | cooldown={config.cooldown}h";
            }
        }

        /// <summary>Leaves the event, or the cooldown, that many seconds to run.</summary>
        public void Debug_SkipTimer(int seconds)
        {
            var now = system.EventTimer.Now;
            if (system.Data.TimerStarted)
            {
                // Opponents' scores are counted from the start date, so it has to move with the
                // timer. In a 48-hour event, 60 seconds puts the start 47 h 59 min back, and the
                // schedules count as played up to there.
                system.Data.EventStartedAt = now.AddHours(-system.EventHours).AddSeconds(seconds);
                system.Save();
            }

            system.SetTimer(now, TimeSpan.FromSeconds(seconds));
            system.EventTimer.Update();
            Log($"SkipTimer — expires in {seconds}s (phase: {system.Phase})");
        }

        public void Debug_ResetAllData()
        {
            system.Variables.PlayerData.Value = new KiteRallyPlayerData();
            // Comes after the new record is in place, so that the system takes up the empty one;
            // the occurrence count is back at 0 as well.
            system.TakeUpRecord();
            system.SaveAndNotify();
            Log("All data reset.");
        }

        /// <summary>Moves the event's own clock forward, and comes back to the home screen.</summary>
        public void Debug_SimulateOffline(float hours)
        {
            var offset = system.EventTimer.TimeOffset;
            double seconds = offset.s + (hours * (double)TimeSpan.SecondsPerHour);
            // Adds to the offset already there: 600 s and 1.5 hours give 6000 s. The sum is made
            // in double and saturates, so a huge number of hours stops at the limit of int and
            // does not wrap to a negative offset.
            system.EventTimer.TimeOffset = offset with { s = int.CreateSaturating(seconds) };
            system.Save();
            system.OnHomeScreenOpened();
            var scores = system.GetRankedEntries().Skip(1).Select(entry => $"{entry.Player.Name}={entry.Player.Score}");
            Log(Invariant($"Simulated {hours}h offline. Opponents: {string.Join(", ", scores)}"));
        }

        public void Debug_LogOpponentSchedules()
        {
            var lines = system.GetRankedEntries().Skip(1).Select((entry, index) => Describe(entry.Player, index)).ToList();
            string heading = Invariant($"Opponent Schedules — hoursElapsed: {system.HoursElapsed:F2}h");
            Log(lines.Count == 0 ? "No opponents." : string.Join('\n', lines.Prepend(heading)));
        }
    }

    /// <summary>
    /// The list pattern matches only a schedule with at least one hour, so null and an empty array
    /// both print "(empty)".
    /// </summary>
    private static string Describe(PlayerData opponent, int index) =>
        $"  [{index}] {opponent.Name} | score={opponent.Score} bonus={opponent.BonusScore} | schedule="
        + (opponent.Schedule is [_, ..] hours ? string.Concat(hours.Select(hour => Invariant($"{hour:F2}h "))) : "(empty)");

    private static void Log(string text) => CoreLogger.Log($"[KiteRally] {text}", LogSeverity.Info);
}
