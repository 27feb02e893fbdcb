/*
 * Marks the rules as seen when the popup opens and, on either way out, makes sure that a popup of
 * the event follows.
 */
namespace KiteRally;

/// <summary>Explains the rules, then returns to the popup that it was opened from.</summary>
public sealed class UIBehaviour_KiteRallyInfoScreen : UIBehaviour_KiteRallyScreen
{
    public UIBehaviour_KiteRallyInfoScreen(KiteRallySystem system, KiteRallyStates states) : base(system, states) =>
        Body.Add(new UIView_KiteRallyInfoScreen(system, Buttons));

    protected override void ActivateContent()
    {
        base.ActivateContent();
        Rally.MarkInfoScreenSeen();
    }

    protected override void OnFooterButtonClicked()
    {
        uiSystem.OnBack();
        // If the main screen is still there, as after OpenRace, going back is enough. Otherwise
        // the info button had closed the popup it was on, so one has to be opened again.
        if (!uiSystem.ContainsState(States.Main))
            (Rally.StartedPopupIsBusy ? States.StartedPopup : States.Main).Activate();
    }

    protected override void OnCloseButtonClicked() => OnFooterButtonClicked();
}
