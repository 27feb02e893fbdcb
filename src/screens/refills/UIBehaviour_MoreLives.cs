namespace Sorting.Screens;

/// <summary>Offers lives. Opened by the play button, it goes on to the level as soon as there is one.</summary>
public sealed class UIBehaviour_MoreLives(LivesManager lives, RefillTill till, LevelFlowContext level)
    : RefillPopup(lives, till, RefillPlacements.Lives, Look)
{
    private static readonly RefillPopupLook Look = new("more_lives_title", "more_lives_description", "next_life_in", Teal);

    protected override string CountText => $"{Manager.Count}";

    private UIStateVariable NextState => level.States.MoreLivesPopupNextState;

    protected override void OnReplenished()
    {
        if (NextState.Value is not { } next || !IsOnTop)
        {
            base.OnReplenished();
            return;
        }

        uiSystem.OnBack();
        next.Activate();
        NextState.Value = null;
    }

    protected override void OnCloseButtonClicked()
    {
        // Otherwise a refill on some later visit would open a level that the player has given up on.
        NextState.Value = null;
        base.OnCloseButtonClicked();
        if (!level.States.IsInPlay)
            return;

        level.LeaveGameplay();
        level.UIStates.OnBackScreenToMain();
    }
}
