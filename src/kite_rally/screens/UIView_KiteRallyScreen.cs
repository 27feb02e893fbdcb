namespace KiteRally;

/// <summary>The view of one of the event's popups, each of which shows the time.</summary>
public abstract class UIView_KiteRallyScreen(KiteRallySystem system) : UIView_KiteRallyScreenBase(system)
{
    private const int TimerSize = 2;

    /// <summary>For the layout to place.</summary>
    protected StatusTag Timer { get; } = new StatusTag().Zoomed(1.3f);

    public override void Activated()
    {
        base.Activated();
        WhileActivated(Rally.EventTimer.OnUpdate.Subscribe(UpdateTimerText));
        WhileActivated(Rally.EventTimer.OnExpired.Subscribe(UpdateTimerText));
        UpdateTimerText();
    }

    private void UpdateTimerText()
    {
        if (!Rally.Data.TimerStarted)
            Timer.ShowTime(TimeSpan.FromHours(Rally.Rules.duration), TimerSize);
        else if (Rally.Data.HasPendingReward || Rally.TimerExpired)
            Timer.ShowWords(Constants.LocalizationKeyTimerFinished);
        else
            Timer.ShowTime(Rally.EventTimer.GetRemainingTime(), TimerSize);
    }
}
