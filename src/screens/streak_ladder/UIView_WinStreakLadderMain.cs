/*
 * Shows the locked disc, the open chest or neither on the home screen, and animates the change
 * from lock to chest. ReloadView picks the state from the manager; it runs on activation, when the
 * streak variable reports a change, and in the middle of the unlock animation.
 * AnimateUnlockFirstPart has to run before AnimateUnlockSecondPart: the first shrinks the revealed
 * views to zero and brings back the chest, the second brings back the streak and the goal.
 */
namespace Sorting.Screens;

/// <summary>The ladder on the home screen: the next chest in the left column, with the streak and the chest's goal.</summary>
public sealed partial class UIView_WinStreakLadderMain : UIBehaviour_Component
{
    private const float Seconds = 0.3f;

    private readonly WinStreakManager _winStreakManager;

    public UIView_WinStreakLadderMain(WinStreakManager winStreak, UIStateBase ladderState)
    {
        _winStreakManager = winStreak;
        // Build puts this counter into _lostStreakView, so it has to exist first.
        Streak = new StreakCounter(winStreak.PlayerWinStreakLadderVariable);
        Build(ladderState);
    }

    public bool HideProgressView { get; init; }

    public StreakCounter Streak { get; }

    public Node ChestView => _chestView;

    public Node SignView => _progressView;

    private Node[] RevealedViews => [_chestView, _lostStreakView, _streakContainerView, _progressView];

    public override void Activated()
    {
        base.Activated();
        // An animation may have been cut short when the screen last closed.
        foreach (var view in RevealedViews.Append(_unlockLevelView))
            view.Scale = Vector2.One;
        _flareView.Active = false;
        WhileActivated(_winStreakManager.PlayerWinStreakLadderVariable.Subscribe(ReloadView));
        ReloadView();
    }

    public override void Deactivated()
    {
        _vfxGlow.Active = _chestHighlight.Active = false;
        base.Deactivated();
    }

    public void ReloadView()
    {
        bool isEnabled = _winStreakManager.IsWinStreakLadderEnabled;
        // A pending tutorial keeps the lock up although the ladder is available, so that the
        // unlock animation has a lock to remove. When the ladder is neither enabled nor open, both
        // contents stay hidden.
        bool isOpen = _winStreakManager.IsWinStreakLadderAvailable && !_winStreakManager.ShouldShowWinStreakLadderTutorial;
        _unlockedContent.Active = _vfxGlow.Active = _chestHighlight.Active = isOpen;
        _lockedContent.Active = isEnabled && !isOpen;
        ShowUnlockLevel();
        if (isOpen && LadderStep.Find(_winStreakManager, _winStreakManager.GetActiveWinStreakLadderMilestoneId()) is { } step)
            Show(step);
    }

    /// <summary>The lock gives way to the chest.</summary>
    public IEnumerator<Wait> AnimateUnlockFirstPart()
    {
        foreach (var view in RevealedViews.Append(_flareView))
            view.Scale = Vector2.Zero;
        _flareView.Active = true;
        yield return Wait.Seconds(Seconds);

        _unlockLevelView.ScaleTo(0, Seconds).Ease(Ease.InBack).OnComplete(() =>
        {
            // The scale is restored so that the lock is whole if it is shown again. ReloadView
            // then swaps the contents, provided that the tutorial is no longer pending by now.
            _unlockLevelView.Scale = Vector2.One;
            ReloadView();
        });
        // Slightly longer than the 0.3 seconds of the shrinking, so that the contents are swapped
        // before the chest pops up.
        yield return Wait.Seconds(0.33f);

        PopUp(_chestView, _flareView);
    }

    /// <summary>The streak and its goal appear.</summary>
    public IEnumerator<Wait> AnimateUnlockSecondPart()
    {
        _flareView.ScaleTo(0, Seconds).Ease(Ease.InBack).OnComplete(() => _flareView.Active = false);
        PopUp(_lostStreakView, _streakContainerView);
        yield return Wait.Seconds(0.1f);

        PopUp(_progressView);
    }

    /// <summary>
    /// The caption is put together from localized text, so it has to be rebuilt for another
    /// language.
    /// </summary>
    protected override void OnCreated() => this.OnLanguage(ShowUnlockLevel);

    private static void PopUp(params ReadOnlySpan<Node> views)
    {
        foreach (var view in views)
            view.ScaleTo(1, Seconds).Ease(Ease.OutBack);
    }

    private void ShowUnlockLevel() =>
        _unlockLevelValueView.Captioned($"{Localization.Text("level_short")} {_winStreakManager.LadderConfig.unlock_level}");

    // Past the last milestone the last chest stays, with no goal beyond it.
    private void Show(LadderStep step)
    {
        _artView.Sprite = step.Art.Chest;
        _streakValueView.Text = $"{_winStreakManager.CurrentLadderWinStreak}";
        _progressView.Sprite = step.Art.Sign;
        _progressView.Active = step.IsCurrent && !HideProgressView;
        _progressValueView.Text = $"{StreakText.Flame}{step.End}";
    }
}
