namespace Sorting.Board;

/// <summary>A power-up's button: locked, free, in stock or for sale. A use is paid for once it has taken effect.</summary>
public partial class UIButton_PowerUp : UIBehaviour_Component
{
    private static readonly AudioData CantUseSound = new(Sounds.Refuse);

    private readonly PowerUpButtonContext _context;
    private readonly string _placement;
    private bool _preConsume;
    private bool _powerUpWithReward;

    /// <summary>A button of the bar in a level.</summary>
    public UIButton_PowerUp(PowerUps powerUp, PowerUpButtonContext context)
        : this(powerUp, context, "gameplay", BarButton(context.Skin, out var iconView), iconView) =>
        _lockedView.Insert(0, LockedBarButton());

    /// <param name="placement">Ends the reason that a use is reported with.</param>
    protected UIButton_PowerUp(PowerUps powerUp, PowerUpButtonContext context, string placement, Button button, Image iconView)
    {
        (PowerUp, _context, _placement, IconView) = (powerUp, context, placement, iconView);
        Name = ItemKeys.Of(powerUp);
        button.Clicked += OnButtonClicked;
        Build(button);
    }

    public PowerUps PowerUp { get; }

    public PowerUpData? Data => Manager.Config.Get(PowerUp);

    public bool IsAvailable => Manager.IsEnabled(PowerUp);

    public bool IsUnlocked => Manager.IsUnlocked(PowerUp);

    public Resource Resource => Manager.GetResource(PowerUp);

    public bool HasResource => Count > 0;

    public virtual bool IsUnlimited => false;

    public virtual bool IsFree => Manager.HasFreePowerUp(PowerUp);

    protected PowerUpsManager Manager => _context.PowerUps;

    private int Count => Resource.Value - (_preConsume ? 1 : 0);

    /// <summary>Whether its effect moves items, and so must find them at rest.</summary>
    private bool ChangesShelves => PowerUp is not (PowerUps.TimerFreeze or PowerUps.ExtraTime);

    private BoardEvents Events => _context.Board.Manager.Events;

    public override void Activated()
    {
        base.Activated();
        WhileActivated(Resource.Subscribe(ReloadView));
        WhileActivated(Events.GameplayStarted.Subscribe(StartAfresh));
        WhileActivated(Events.ItemsMatchedEvent.Subscribe(HideHint));
        WhileActivated(Events.PowerUpUsed.Subscribe(HideHint));
        WhileActivated(Events.ShowPowerUpHintRequested.Subscribe(OnShowPowerUpHintRequested));
        WhileActivated(Manager.OnPowerUpRewardedEvent.Subscribe(OnPowerUpRewarded));
        WhileActivated(Manager.OnPowerUpUsageFinishedEvent.Subscribe(OnPowerUpUsageFinished));
        StartAfresh();
    }

    public override void Deactivated()
    {
        base.Deactivated();
        HideHint();
        KillRoutines();
    }

    public void ShowHint() => _highlightPulseEffect.StartHighlight();

    public void HideHint() => _highlightPulseEffect.StopHighlight();

    protected virtual void ReloadView()
    {
        Active = IsAvailable;
        if (!Active)
            return;

        _rewardText.Active &= _powerUpWithReward;
        bool isPaid = IsUnlocked && !IsFree && !IsUnlimited;
        CounterView.Captioned($"{Count}").Active = isPaid && HasResource;
        _priceView.Active = isPaid && !HasResource;
        _freeView.Active = IsUnlocked && IsFree;
        _lockedView.Active = !IsUnlocked;
        IconView.Active = IsUnlocked;
        IconView.Sprite = IsUnlocked ? PowerUpIcon : Icons.Greyed(PowerUpIcon);
        _lockedLevelText.Level = Data?.unlock_level ?? 0;
    }

    protected virtual void OnButtonClicked()
    {
        if (ChangesShelves && !_context.View.IsSettled)
            Run(DecideWhenBoardIsStill());
        else
            Decide();
    }

    protected virtual void RunPowerUpUsageFlow() => Manager.UsePowerUp(PowerUp);

    private void Decide()
    {
        if (!Manager.CanUsePowerUp(PowerUp))
            ShowCantUseAnimation();
        else if (HasResource || IsFree)
            UsePowerUp();
        else
            Manager.ShowMorePowerUps(PowerUp);
    }

    // A use that was cut short with its board is not paid for.
    private void StartAfresh()
    {
        _preConsume = false;
        ReloadView();
    }

    // Targets found while a bonus is being used up, or three alike are about to vanish, would be stale when the effect came,
    // and one found before the board shows would be looked for among items not there yet.
    private IEnumerator<Wait> DecideWhenBoardIsStill()
    {
        using (_context.Board.Inputs.Block(Blockers.SnapAnimations))
            yield return Wait.Until(() => _context.View.IsSettled);
        if (!_context.Board.Inputs.GameplayBlocked)
            Decide();
    }

    private void UsePowerUp()
    {
        Events.PowerUpUsed.Invoke();

        // Read first, because the use itself ends the free one.
        _preConsume = !IsFree;
        RunPowerUpUsageFlow();
        ReloadView();
    }

    private void OnPowerUpUsageFinished(PowerUps powerUp)
    {
        if (powerUp != PowerUp)
            return;

        bool isOwed = _preConsume;
        _preConsume = false;
        if (isOwed && Resource.TrySpend(1, $"use_power_up_{_placement}"))
            _context.Analytics.TrackResourceSpent(RewardLocations.Gameplay, Resource.LocalizationKey, 1, Resource.Value);
        AnalyticsManager.SendTessaryMilestone($"use_{ItemKeys.Of(PowerUp)}");

        // A revive uses a power-up without this button, and may have ended the free use.
        ReloadView();
    }

    private void OnPowerUpRewarded(PowerUps powerUp, int rewardValue)
    {
        if (powerUp != PowerUp)
            return;

        AnimateRewardView(rewardValue);
        if (!Manager.CanUsePowerUp(PowerUp))
        {
            ShowCantUseAnimation();
            return;
        }

        _powerUpWithReward = true;
        UsePowerUp();
        _powerUpWithReward = false;
    }

    private void OnShowPowerUpHintRequested(PowerUps powerUp)
    {
        if (powerUp == PowerUp)
            ShowHint();
    }

    private void ShowCantUseAnimation()
    {
        _contentView.KillTweens();
        _contentView.PunchPosition(new Vector2(20, 0), 0.5f);
        CantUseSound.Play();
    }

    private void AnimateRewardView(int count)
    {
        _rewardText.KillTweens();
        _rewardText.Text = $"+{count}";
        _rewardText.Active = true;
        _rewardText.Alpha = 1;
        _rewardText.Y = 0;
        _rewardText.Sequence().Append(_rewardText.FadeTo(0, 0.6f)).Join(_rewardText.MoveYTo(120, 0.6f))
            .Delay(0.5f)
            .OnComplete(() => _rewardText.Active = false);
    }
}
