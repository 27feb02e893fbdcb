/*
 * Shows a timer's state next to fields for its offset. Activation fills the fields from the offset
 * in force, and the button passes what they then hold to TimeSpanFields.Shift. The timer's key
 * names the controls, which tells those of several timers apart.
 */
namespace Sorting.Debug;

/// <summary>Moves one timer's clock by what is typed in. The fields open on the offset that it has already.</summary>
public sealed class UIView_Debug_TimerWithOffsetVariable : FittedComponent
{
    private readonly TimerWithOffsetVariable _timerWithOffsetVariable;
    private readonly TimeSpanFields _timerInputFields;

    public UIView_Debug_TimerWithOffsetVariable(string title, TimerWithOffsetVariable timer)
    {
        (_timerWithOffsetVariable, _timerInputFields) = (timer, new TimeSpanFields(timer.Key));
        Add(Section(
            title,
            LiveNote($"{timer.Key}_state", Describe),
            _timerInputFields.InLine(Command($"shift_{timer.Key}", "Shift", SetTimerClicked))));
    }

    private TimeSpan Offset => TimeSpanFields.Held(_timerWithOffsetVariable.TimeOffset.ToSeconds());

    public override void Activated()
    {
        base.Activated();
        _timerInputFields.Show(_timerWithOffsetVariable.TimeOffset);
    }

    public void SetTimerClicked() => TimeSpanFields.Shift(_timerWithOffsetVariable, _timerInputFields.Read());

    /// <summary>
    /// A custom TimeSpan format leaves out the sign, so it is written by hand: minus 90 minutes
    /// reads "-0d 01:30:00".
    /// </summary>
    private string Describe() =>
        $"Timer: {TimeSpanFields.Describe(_timerWithOffsetVariable)}. "
        + $"Offset: {(Offset < TimeSpan.Zero ? "-" : "")}{Offset:d'd 'hh':'mm':'ss}";
}
