/*
 * Sends an event the first time Track is given a numbered step, with the step's order and the time
 * since the previous one. The finished steps and the time of the last are kept in storage; a name
 * without a number is neither sent nor recorded.
 */
namespace Sorting.Meta;

/// <summary>Reports each of the <see cref="FTUESteps"/> once in the life of an installation.</summary>
internal sealed class OnboardingFunnel(StorageSystem storage, IntVariable playerLevel, IntVariable sessionCountVariable)
{
    private readonly StringArrayVariable _FTUEActionsDoneVariable = storage.Add(new StringArrayVariable("ftue_actions_done"));
    private readonly DateTimeVariable _FTUETimeOfPreviousActionVariable =
        storage.Add(new DateTimeVariable("ftue_time_of_previous_action"));

    public void Track(string step)
    {
        if (_FTUEActionsDoneVariable.Contains(step) || !FTUESteps.StepNameOrder.TryGetValue(step, out int order))
            return;

        var now = Engine.Current.Clock.UtcNow;
        var previous = _FTUETimeOfPreviousActionVariable.Value;
        // Before the first step the stored time is the default, which would give the seconds since
        // the year 1, so 0 is sent. Fractions are cut off: 59.9 seconds become 59.
        long sincePrevious = previous == default ? 0 : (long)(now - previous).TotalSeconds;
        AnalyticsSender.SendAnalyticsEvent(
            "ftue_action",
            new("step", step),
            new("step_order", order),
            new("time_spent_since_session_start", (float)Engine.Current.RealTime),
            new("time_spent_since_last_ftue_action", sincePrevious),
            new(AnalyticsManager.ProgressionLevel, playerLevel.Value + 1),
            new("session_number", sessionCountVariable.Value));
        _FTUETimeOfPreviousActionVariable.Value = now;
        _FTUEActionsDoneVariable.Add(step);
    }
}
