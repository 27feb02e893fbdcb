/*
 * Lists the event's steps as panels and keeps one progress bar that travels to the step being
 * filled. Opening the popup subscribes to the manager and reloads once for the present state.
 * ReloadView rebuilds the panels only when the event's list of steps is another one, then
 * refreshes each panel and places the bar. The panels' order is that of the steps, so an index
 * stands for both.
 */
namespace Sorting.Screens;

/// <summary>Every step of the running butterfly event, rising from the first, with the time that is left.</summary>
public sealed class UIBehaviour_ButterflyInfo : PopupBehaviour
{
    private readonly ButterflyChestManager _butterflyChestManager;
    private readonly List<UIView_ButterflyChestRewards> _panels = [];
    private readonly Bar _progressBarView = new Bar(Yellow) { Butterfly().At(Anchors.Left) }.Sized(560, 84);
    private readonly ScrollWell _rewardsView = new(height: 1380, UIView_ButterflyChestRewards.Gap);
    private readonly Tag _timerView = Tag.Time().Zoomed(1.2f);

    // An event's id comes round again, perhaps with other steps; its list of steps is its own.
    private List<EventDefinition>? _shownSteps;

    public UIBehaviour_ButterflyInfo(ButterflyChestManager chest)
    {
        _butterflyChestManager = chest;
        _timerView.Caption.Add(new UIText_TimerWithOffset(chest.Timer));
        Body.Add(new Popup("butterfly_chest_reward_description", OnCloseButtonClicked, Purple)
        {
            new Row(spacing: 40)
            {
                new Icon(ChestArt.Open(ChestKind.Butterfly), 290).At(0, -34),
                new Column(spacing: 24)
                {
                    new Label(TextStyles.Body).Sized(720, 220).Localized("butterfly_chest_info"),
                    _timerView,
                },
            },
            _rewardsView,
        });
    }

    public void ReloadView()
    {
        // Once the event is over the same timer counts the cooldown.
        _timerView.Active = _butterflyChestManager.CanShowInfo;
        // With no info to show, only the timer is hidden; the panels stay as they were.
        if (!_butterflyChestManager.CanShowInfo)
            return;

        var data = _butterflyChestManager.Data;
        // Compares references, not contents. On the first call _shownSteps is null, so the panels
        // get built.
        if (data.EventDefinitions != _shownSteps)
            CreatePanels(data.EventDefinitions);
        // With 2 rewards collected out of 5, panels 0 and 1 are claimed, 2 is active, and 3 and 4
        // are locked.
        foreach (var (index, panel) in _panels.Index())
            panel.ReloadView(collected: index < data.RewardsCollected, index, active: index == data.RewardsCollected);
        // When RewardsCollected is past the last panel this yields null and no bar is placed.
        if (_panels.ElementAtOrDefault(data.RewardsCollected) is { } activePanel)
            ShowProgressOn(activePanel, data);
    }

    protected override void ActivateContent()
    {
        base.ActivateContent();
        WhileOpen(_butterflyChestManager.Subscribe(ReloadView));
        ReloadView();
    }

    private static Icon Butterfly()
    {
        var wings = new Icon(Icons.Butterfly, 120);
        return wings.With(new ButterflyAnimation(wings) { initialDelay = 1.5f });
    }

    private void CreatePanels(List<EventDefinition> steps)
    {
        _shownSteps = steps;
        // The bar may sit inside one of the old panels and would be destroyed with them, so it is
        // taken out first.
        _progressBarView.Parent?.Remove(_progressBarView);
        _rewardsView.List.DestroyChildren();
        _panels.Clear();
        foreach (var (index, step) in steps.Index())
            _panels.Add(new UIView_ButterflyChestRewards().Initialize(step.rewards, last: index == steps.Count - 1));
        _rewardsView.List.AddRange(_panels);
    }

    private void ShowProgressOn(UIView_ButterflyChestRewards panel, ButterflyChestData data)
    {
        // The bar takes the place of the number tag, which an active panel hides.
        var place = panel.ProgressBarTransform;
        panel.Add(_progressBarView.At(place.Anchor, place.X, place.Y));
        // A surplus is cut off: 12 collected of 10 shows as 10 of 10.
        _progressBarView.Show(Math.Min(data.Collected, data.Required), data.Required);
        // Comes after every panel has been reloaded, because their heights, and so this panel's
        // position, depend on that.
        _rewardsView.Scroll.Offset = _rewardsView.Scroll.OffsetOf(panel);
    }
}
