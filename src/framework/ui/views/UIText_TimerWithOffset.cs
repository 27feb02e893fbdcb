namespace Larkspin;

/// <summary>Has the label that it is added to count a timer down, in at most that many units.</summary>
/// <param name="timerSize">The most units shown, largest first.</param>
/// <param name="context">The key of a text that takes the time as its one value.</param>
public sealed class UIText_TimerWithOffset(TimerWithOffsetVariable timerVariable, int timerSize = 2, string? context = null)
    : ScreenComponent
{
    public override void Activated()
    {
        base.Activated();
        ShowTime();
    }

    protected override void OnEnabled()
    {
        Own(timerVariable.OnUpdate.Subscribe(ShowTime));
        Own(timerVariable.Subscribe(ShowTime));
        ShowTime();
    }

    private void ShowTime()
    {
        if (IsEnabled)
            ((Label)Node).Text = Describe(timerVariable.GetRemainingTime());
    }

    private string Describe(TimeSpan remaining)
    {
        if (remaining < TimeSpan.Zero)
            return "";

        string time = Localization.Duration(remaining, timerSize);
        return context.EmptyOrNull() ? time : Localization.Text(context, time);
    }
}
