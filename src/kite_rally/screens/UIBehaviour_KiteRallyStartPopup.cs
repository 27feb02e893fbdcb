/*
 * Tells the rally when the announcement opens and closes and starts its timer on either way out,
 * while only the footer button leads on to the race.
 */
namespace KiteRally;

/// <summary>Announces a new event. Leaving it by either button starts the clock.</summary>
public sealed class UIBehaviour_KiteRallyStartPopup : UIBehaviour_KiteRallyScreen
{
    public UIBehaviour_KiteRallyStartPopup(KiteRallySystem system, KiteRallyStates states) : base(system, states) =>
        Body.Add(new UIView_KiteRallyStartPopup(system, Buttons));

    protected override void ActivateContent()
    {
        base.ActivateContent();
        Rally.NotifyStartedPopupOpened();
    }

    protected override void OnFooterButtonClicked()
    {
        uiSystem.OnBack();
        Rally.OnHomeScreenOpened();
        // Comes before the race opens, because the race's view reads TimerStarted on opening to
        // choose between the full duration and the time left.
        EnableFeature();
        States.OpenRace(Rally);
    }

    protected override void OnCloseButtonClicked()
    {
        EnableFeature();
        uiSystem.OnBack();
    }

    private void EnableFeature()
    {
        Rally.NotifyStartedPopupClosed();
        Rally.StartTimer();
    }
}
