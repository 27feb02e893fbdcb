/*
 * Mirrors the race on the home button while it is activated. OnChanged redraws everything, and a
 * timer update only the status line and the styles. The last place taken up is kept in
 * _lastPosition, and AnimatePosition compares it with the current one to choose between a rising
 * badge and a plain change of text. Gains are held back until the home flow completes, when
 * OnFlowCompleted reloads the view.
 */
namespace KiteRally;

/// <summary>The event at a glance: the time left or its result, the player's place, and a badge for places gained.</summary>
public sealed partial class UIView_KiteRallyHome : UIBehaviour_Component
{
    private const int NumberSizePct = 150;
    private const int TimerSize = 2;

    private readonly KiteRallySystem _system;
    private int _lastEventOccurrence = -1;
    private int _lastPosition;
    private bool _flowReady;

    public UIView_KiteRallyHome(KiteRallySystem system, Action onClick)
    {
        _system = system;
        Build(onClick);
        this.OnLanguage(ShowPosition);
    }

    public override void Activated()
    {
        base.Activated();
        // With no flow to wait for, gains may rise at once; otherwise each activation waits for
        // the flow anew.
        _flowReady = _system.config.HomeScreenFlowCompleted is null;
        if (_system.config.HomeScreenFlowCompleted is { } flowCompleted)
            WhileActivated(flowCompleted.Subscribe(OnFlowCompleted));
        WhileActivated(_system.OnChanged.Subscribe(ReloadView));
        WhileActivated(_system.EventTimer.OnUpdate.Subscribe(UpdateStatusText));
        ReloadView();
    }

    public override void Deactivated()
    {
        base.Deactivated();
        // Completing a rise that is cut off lets ShowPosition write the new place. _lastPosition
        // already holds it, so a later reload would see no change and leave the old text.
        _positionBadge.KillTweens(complete: true);
    }

    public void Debug_SimulatePositionImprovement()
    {
        // First place, or none, leaves no room to improve, so it starts from 5 and rises to 4.
        if (_lastPosition <= 1)
            _lastPosition = KiteRallySystem.OpponentCount + 1;
        AnimatePosition(_lastPosition - 1);
    }

    private void OnFlowCompleted()
    {
        _flowReady = true;
        ReloadView();
    }

    private void ReloadView()
    {
        if (_lastEventOccurrence != _system.Data.EventOccurrence)
        {
            _lastEventOccurrence = _system.Data.EventOccurrence;
            // With 0 as the last place, any real one counts as a drop, so a new event shows its
            // first place without a badge.
            _lastPosition = 0;
        }
        var state = _system.GetHomeIconState();
        _badgeIndicator.Active = state.HasNewBadge;
        UpdateStatusText();
        AnimatePosition(state.Position);
    }

    private void UpdateStatusText()
    {
        var data = _system.Data;
        bool hasPrize = data.HasPendingReward;
        // The order of the cases matters: a running clock goes before a prize, and an event that
        // is active but not under way shows nothing, since the last case would call it finished.
        if (data.IsUnderWay)
            _statusText.ShowTime(_system.EventTimer.GetRemainingTime(), TimerSize);
        else if (hasPrize)
            _statusText.ShowWords(Constants.LocalizationKeyHomeClaim);
        else if (data.IsActive)
            _statusText.ShowNothing();
        else
            _statusText.ShowWords(Constants.LocalizationKeyTimerFinished);
        // A place beyond the end of the array yields null and so falls back to the first style.
        ApplyStyle(hasPrize ? ClaimStyle : DefaultStyle, ButtonStyles.ElementAtOrDefault(data.FinalPosition) ?? ButtonStyles[0]);
    }

    // A better place waits for the home flow, so that its badge does not rise behind a popup.
    private void AnimatePosition(int position)
    {
        // Going from 4 to 2 gains 2. While the flow is pending _lastPosition stays as it is, so
        // several gains add up to one badge; a drop is negative and is shown at once.
        int gained = _lastPosition - position;
        if (gained == 0 || (gained > 0 && !_flowReady))
            return;
        _lastPosition = position;
        _positionBadge.KillTweens();
        // After a gain the text keeps the old place until the badge has finished rising.
        if (gained > 0)
            _positionBadge.Rise(gained).OnComplete(ShowPosition);
        else
            ShowPosition();
    }

    private void ShowPosition() =>
        _positionText.Captioned(_lastPosition > 0 ? Places.FormatPosition(_lastPosition, NumberSizePct) : "");
}
