namespace Sorting.Meta;

/// <summary>Reports each of the <see cref="FTUESteps"/> once in the life of an installation.</summary>
internal sealed class OnboardingFunnel(StorageSystem storage, IntVariable playerLevel, IntVariable sessionCount)
{
    private readonly StringArrayVariable _done = storage.Add(new StringArrayVariable("ftue_actions_done"));
    private readonly DateTimeVariable _previousTime = storage.Add(new DateTimeVariable("ftue_time_of_previous_action"));

    public void Track(string step)
    {
        if (_done.Contains(step) || !FTUESteps.StepNameOrder.TryGetValue(step, out int order))
            return;

        var now = Engine.Current.Clock.UtcNow;
        long sincePrevious = _previousTime.Value == default ? 0 : (long)(now - _previousTime.Value).TotalSeconds;
        AnalyticsSender.Send(
            "ftue_action",
            new("step", step),
            new("step_order", order),
            new("time_spent_since_session_start", (float)Engine.Current.RealTime),
            new("time_spent_since_last_ftue_action", sincePrevious),
            new(AnalyticsManager.ProgressionLevel, playerLevel.Value + 1),
            new("session_number", sessionCount.Value));
        _previousTime.Value = now;
        _done.Add(step);
    }
}
