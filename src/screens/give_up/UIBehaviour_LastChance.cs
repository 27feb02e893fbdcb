namespace Sorting.Screens;

/// <summary>Offers a shield to a player who is about to lose the ladder's streak without one.</summary>
public sealed class UIBehaviour_LastChance : PopupBehaviour
{
    private readonly WinStreakManager _winStreakManager;
    private readonly ShieldsManager _shieldsManager;
    private readonly RefillTill _till;
    private readonly SimpleEvent _closedEvent;
    private readonly UIAnimation_LastChanceChest _chestView = [];
    private readonly Badge _streakView = new Badge(Red).At(Anchors.Bottom, y: 10).Zoomed(1.4f);
    private readonly Label _descriptionText = new(TextStyles.Body) { Width = Popup.ContentWidth };
    private readonly Column _refillButtons = new(spacing: 28);

    public UIBehaviour_LastChance(WinStreakManager winStreak, ShieldsManager shields, RefillTill till, SimpleEvent closedEvent)
    {
        (_winStreakManager, _shieldsManager, _till, _closedEvent) = (winStreak, shields, till, closedEvent);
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
        int streak = _winStreakManager.CurrentLadderWinStreak;
        _streakView.Captioned($"{StreakText.Flame}{streak}");
        if (_winStreakManager.GetEventArt(_winStreakManager.GetActiveWinStreakLadderMilestoneId()) is { } art)
            _chestView.Chest.Sprite = art.Chest;
        _descriptionText.Localized("last_chance_description", _winStreakManager.TopPlayersConfig.DrawPercentage(streak));

        _refillButtons.DestroyChildren();
        foreach (var option in _shieldsManager.Config.refill_options)
        {
            var button = new UIView_RefillButtonLastChance(_shieldsManager, _till, RefillPlacements.LastChance, _closedEvent);
            _refillButtons.Add(button);
            button.Refresh(option);
        }
    }

    protected override void OnCloseButtonClicked()
    {
        base.OnCloseButtonClicked();
        _closedEvent.Invoke();
    }
}
