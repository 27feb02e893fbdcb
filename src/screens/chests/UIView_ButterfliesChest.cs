/*
 * Draws the butterfly event's phase on the shared chest: locked, a step in progress, or a pause
 * with a full bar. Changes from the manager go to ReloadView, while timer updates only re-check
 * whether the timer tag is due. On the won screen ReloadView shows the count before the level, and
 * SetFinalState adds the gain. Two AnimatedVisibility objects remember what was last applied, so
 * repeated reloads do not restart an animation.
 */
namespace Sorting.Screens;

/// <summary>The butterfly chest, with the progress of its current step and a timer towards the end of each phase.</summary>
public sealed class UIView_ButterfliesChest : ChestView
{
    /// <summary>
    /// With 49 hours left the tag stays hidden; from exactly 48 hours down it shows.
    /// </summary>
    private static readonly TimeSpan TimerShownWithin = TimeSpan.FromHours(48);
    /// <summary>
    /// Full width and no height, so the tag unfolds and folds vertically.
    /// </summary>
    private static readonly Vector2 Flat = new(1, 0);

    private readonly ButterflyChestManager _butterflyChestManager;
    private readonly UIStatePopup _butterflyChestInfoState;
    private readonly AnimatedVisibility _visibility;
    private readonly AnimatedVisibility _timerVisibility;
    private bool _timerBaseVisible;

    public UIView_ButterfliesChest(ButterflyChestManager chest, UIStatePopup infoState, ChestViewOptions options)
        : base(new Livery("butterfly_chest", ChestKind.Butterfly, Icons.Butterfly, Purple), options)
    {
        (_butterflyChestManager, _butterflyChestInfoState) = (chest, infoState);
        var timerView = Tag.Time().Named("timer").At(Anchors.Bottom, y: -64);
        timerView.Caption.Add(new UIText_TimerWithOffset(chest.Timer));
        timerView.Caption.MaxWidth = 170;
        // In the well the tag is left without a parent, and _timerVisibility then settles at once
        // instead of animating.
        if (!options.ShowPreviousState)
            Face.Add(timerView);
        _visibility = new AnimatedVisibility(this, Face, growsFrom: new Vector2(0.8f), shrinksTo: Vector2.Zero);
        _timerVisibility = new AnimatedVisibility(timerView, timerView, Flat, Flat);
    }

    /// <summary>
    /// The manager is assigned only after the base constructor has run, so that constructor must
    /// not use these properties.
    /// </summary>
    public override int UnlockLevel => _butterflyChestManager.GlobalConfig.unlock_level;

    public override bool IsVisible => _butterflyChestManager.IsActive;

    public override bool IsUnlocked => _butterflyChestManager.IsLevelUnlocked;

    public bool CanShowInfo => _butterflyChestManager.CanShowInfo;

    protected override bool WasUnlockedBeforeLevel => _butterflyChestManager.IsPreviousLevelUnlocked;

    private ButterflyChestData Data => _butterflyChestManager.Data;

    private bool ShouldShow => FitsPlace && !(Data.IsInCooldown && Options.HideIfInCooldown);

    public override void Activated()
    {
        base.Activated();
        WhileActivated(_butterflyChestManager.Subscribe(ReloadView));
        WhileActivated(_butterflyChestManager.Timer.OnUpdate.Subscribe(RefreshTimerThreshold));
    }

    public override void Deactivated()
    {
        base.Deactivated();
        // Stops a running animation and makes the next activation show its state at once, not as a
        // change.
        _visibility.Forget();
        _timerVisibility.Forget();
    }

    public override void ReloadView()
    {
        if (Options.EnableAnimation)
            _visibility.Apply(ShouldShow);
        else
            Active = ShouldShow;
        // Leaves the old content in place, so a chest that is shrinking away does not change on
        // its way out.
        if (!ShouldShow)
            return;

        // Must come first: it clears the gain and the full effects, which ShowStep may then switch
        // on again.
        ShowLockState();
        if (IsUnlocked && Data.IsInProgress)
            ShowStep();
        else if (IsUnlocked)
            ShowPause();
        ApplyTimerBaseVisibility(IsUnlocked && !Data.IsLocked);
    }

    public override void OnButtonClicked()
    {
        if (CanShowInfo)
            _butterflyChestInfoState.Activate();
        else
            ShowCantUseAnimation();
    }

    public override void SetFinalState(bool animate)
    {
        // Brings running animations to their end before the final numbers are set, so that none
        // writes over them.
        KillTweens(complete: true);
        if (!Data.IsInProgress)
            return;

        if (animate)
        {
            CountIn(_butterflyChestManager.ButterfliesOnLevel, Data.Collected, Data.Required);
            return;
        }

        HideGain();
        ShowProgress(Math.Min(Data.Collected, Data.Required), Data.Required);
    }

    public void ApplyTimerBaseVisibility(bool isVisible)
    {
        // Kept, since timer updates test the threshold again without a reload.
        _timerBaseVisible = isVisible;
        RefreshTimerThreshold();
    }

    private void ShowStep()
    {
        int gain = Options.ShowPreviousState ? _butterflyChestManager.ButterfliesOnLevel : 0;
        // On the won screen, 12 collected with 5 from this level and 10 required gives 7/10 and a
        // badge of +5. Elsewhere the gain is 0 and the bar shows 10/10.
        ShowProgress(Math.Min(Before(gain, Data.Collected), Data.Required), Data.Required);
        ShowGain(gain);
    }

    /// <summary>
    /// No step is running, so the bar is just a filled backing for its caption.
    /// </summary>
    private void ShowPause() =>
        ProgressBarView.Localized(Data.IsInCooldown ? "next_in" : "locked").SetFillAmountInstant(1);

    /// <summary>
    /// Called on each timer update; Apply returns early while the answer is the same.
    /// </summary>
    private void RefreshTimerThreshold() =>
        _timerVisibility.Apply(_timerBaseVisible && _butterflyChestManager.Timer.GetRemainingTime() <= TimerShownWithin);
}
