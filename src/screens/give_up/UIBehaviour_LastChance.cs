/*
 * Shows the ladder streak that is at risk, what it is worth in the draw, and buttons for getting a
 * shield. The texts and buttons are refreshed on each activation. The closed event tells whoever
 * waits that the offer is over, and both the close button and the refill buttons are given it.
 */
namespace Sorting.Screens;

/// <summary>Offers a shield to a player who is about to lose the ladder's streak without one.</summary>
public sealed class UIBehaviour_LastChance : PopupBehaviour
{
    private readonly WinStreakManager _winStreakManager;
    private readonly SimpleEvent _closedEvent;
    private readonly UIAnimation_LastChanceChest _chestView = [];
    private readonly Badge _streakView = new Badge(Red).At(Anchors.Bottom, y: 10).Zoomed(1.4f);
    private readonly Label _descriptionText = new(TextStyles.Body) { Width = Popup.ContentWidth };
    private readonly RefillButtonList _refillButtons;

    public UIBehaviour_LastChance(WinStreakManager winStreak, ShieldsManager shields, RefillTill till, SimpleEvent closedEvent)
    {
        (_winStreakManager, _closedEvent) = (winStreak, closedEvent);
        _refillButtons = new RefillButtonList(
            shields, () => new UIView_RefillButtonLastChance(shields, till, RefillPlacements.LastChance, closedEvent));
        _chestView.Add(new UIView_WinStreakLadderChest(_chestView.Chest, winStreak));
        Body.Add(new Popup("last_chance_title", OnCloseButtonClicked, Red)
        {
            new Showcase(Purple) { _chestView.With(_streakView) }.Sized(Popup.ContentWidth, 480),
            _descriptionText,
            _refillButtons,
        }.WithMascot(MascotPose.PeekWorried));
    }

    protected override void ActivateContent()
    {
        base.ActivateContent();
        // Read once, so that the badge and the percentage in the description speak of the same
        // streak.
        int streak = _winStreakManager.CurrentLadderWinStreak;
        _streakView.Captioned($"{StreakText.Flame}{streak}");
        _descriptionText.Localized("last_chance_description", _winStreakManager.TopPlayersConfig.DrawPercentage(streak));
        _refillButtons.Refresh();
    }

    protected override void OnCloseButtonClicked()
    {
        base.OnCloseButtonClicked();
        // Raised after the base has handled the close, since a listener may open the next popup
        // straight away. Without it, a flow waiting on the event, as StreakFollowUp does on its
        // own, would not go on.
        _closedEvent.Invoke();
    }
}
