/*
 * Waits for the board to finish its pre-level steps, then shows a bubble for the first button that
 * is due. Until the bubble's callback runs, the button is raised and glowing and idle hints are
 * paused; the callback undoes all three and raises the event.
 */
namespace Sorting.Board;

/// <summary>Explains a power-up, once, in the level at which it unlocks.</summary>
public sealed class UIView_PowerUpsTutorial(
    IReadOnlyList<UIButton_PowerUp> powerUpViews,
    UIView_MessageBubble messageBubble,
    PowerUpsManager powerUps,
    IdleHintsManager idleHints,
    LiveBoard board,
    TutorialSettingsVariable_Configurable tutorialSettings) : ScreenComponent
{
    private const float Delay = 0.3f;

    public override void Activated()
    {
        base.Activated();
        WhileActivated(board.Events.PreLevelStuffProcessedEvent.Subscribe(() => WhileActivated(After(Delay, TryShowTutorial))));
    }

    private void TryShowTutorial()
    {
        if (messageBubble.IsShown || powerUpViews.FirstOrDefault(IsDue) is not { } button)
            return;

        // Recorded on showing, not on closing, so a tutorial that is cut short does not come back.
        powerUps.History.SetPowerUpTutorialShown(button.PowerUp, 1);
        idleHints.PauseMonitoring();

        // The button stands out, glowing, above the bubble's dimming.
        button.SortingOrder = CanvasOrders.ScreenEffects;
        button.ShowHint();
        messageBubble.Show(button, powerUps.GetDescription(button.PowerUp), () =>
        {
            button.SortingOrder = null;
            button.HideHint();
            idleHints.ResumeMonitoring();
            board.Events.OnPowerUpTutorialShownEvent.Invoke((int)button.PowerUp);
        });
    }

    private bool IsDue(UIButton_PowerUp button) =>
        button.IsAvailable
        && tutorialSettings.Value.IsTutorialPowerUpEnabled(button.PowerUp)
        && button.Data?.unlock_level == board.Variables.PlayerLevel.Value + 1
        && !powerUps.History.GetPowerUpTutorialShown(button.PowerUp);
}
