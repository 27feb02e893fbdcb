namespace Larkspin;

/// <summary>Raises an event with whether the application has the focus, but only while its screen is open.</summary>
public sealed class UI_EventOnApplicationFocus(BoolEvent applicationFocusedEvent) : ScreenComponent
{
    protected override void OnEnabled() => Engine.Current.PauseChanged += OnPauseChanged;

    protected override void OnDisabled() => Engine.Current.PauseChanged -= OnPauseChanged;

    private void OnPauseChanged(bool paused)
    {
        if (IsActivated)
            applicationFocusedEvent.Invoke(!paused);
    }
}
