namespace KiteRally;

/// <summary>The event's place on the home screen: it refreshes the event, and is there while the event can be seen.</summary>
public sealed class UIButton_KiteRallyHome : UIBehaviour_Component
{
    private readonly KiteRallySystem _system;
    private readonly KiteRallyStates _states;
    private bool _wasShouldShowPopup;

    public UIButton_KiteRallyHome(KiteRallySystem system, KiteRallyStates states)
    {
        (_system, _states) = (system, states);
        this.Sized(WidgetDisc.Diameter, WidgetDisc.Diameter).Add(new UIView_KiteRallyHome(system, OnButtonClick));
    }

    public override void Activated()
    {
        base.Activated();
        _wasShouldShowPopup = _system.ShouldShowEventStartedPopup;
        WhileActivated(_system.EventTimer.OnExpired.Subscribe(ReloadView));
        _system.OnHomeScreenOpened();
        WhileActivated(_system.OnChanged.Subscribe(ReloadView));
        ReloadView();
    }

    // An event that was already waiting when the screen opened is left to the home flow's trigger.
    private void ReloadView()
    {
        Active = _system.IsVisible;
        bool hasBecomeReady = _system.ShouldShowEventStartedPopup && !_wasShouldShowPopup;
        _wasShouldShowPopup = _system.ShouldShowEventStartedPopup;
        if (hasBecomeReady)
            WhileActivated(Routine.Run(InviteOnAClearScreen()));
    }

    private IEnumerator<Wait> InviteOnAClearScreen()
    {
        yield return Wait.Until(() => _states.Home.System.CurrentState == _states.Home);
        if (_system.ShouldShowEventStartedPopup)
            _states.StartedPopup.Activate();
    }

    private void OnButtonClick()
    {
        if (_system.ShouldShowEventStartedPopup)
            _states.StartedPopup.Activate();
        else
            _states.OpenRace(_system);
    }
}
