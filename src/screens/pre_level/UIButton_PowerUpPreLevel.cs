namespace Sorting.Screens;

/// <summary>
/// Chooses a power-up to begin the level with. One that is unlimited chooses itself, and counts its time down; one that is
/// locked shakes and says when it unlocks.
/// </summary>
public sealed class UIButton_PowerUpPreLevel : UIButton_PowerUp
{
    private const float ShakeDistance = 20;
    private const float ShakeSeconds = 0.5f;
    private const float UnlockInfoWidth = 560;
    private const float UnlockInfoSeconds = 3;
    private const float UnlockInfoGap = 10;
    private const float PopSeconds = 0.25f;

    private static readonly AudioData LockedSound = new(Sounds.Refuse);

    private readonly SpeechBubble _unlockInfoView = SpeechBubble.Saying(UnlockInfoWidth).Named("unlock_info");
    private readonly IntArrayVariable _selectedPreLevelPowerUpsVariable;
    private readonly KitToggle _mainView;
    private readonly Tag _timerView = Tag.Time().Named("unlimited_time").At(Anchors.Bottom, y: -30);
    private bool _morePowerUpsOpened;

    public UIButton_PowerUpPreLevel(PowerUps powerUp, PowerUpButtonContext context, IntArrayVariable selection)
        : this(powerUp, context, selection, new KitToggle(Icons.ForItem(ItemKeys.Of(powerUp))))
    {
    }

    private UIButton_PowerUpPreLevel(PowerUps powerUp, PowerUpButtonContext context, IntArrayVariable selection, KitToggle toggle)
        : base(powerUp, context, "pre_level", toggle, toggle.Icon)
    {
        (_selectedPreLevelPowerUpsVariable, _mainView) = (selection, toggle);
        toggle.Name = $"pick_{Name}";
        toggle.Count.Active = false;
        CounterView.Parent?.At(Anchors.BottomRight, -38, 42);
        (_unlockInfoView.IgnoresLayout, _unlockInfoView.Active, _unlockInfoView.Pivot) = (true, false, Anchors.Bottom);

        // It stands over the popup's lines above the buttons.
        _unlockInfoView.SortingOrder = CanvasOrders.Popup + 1;
        this.With(_timerView, _unlockInfoView.At(Anchors.Top, y: UnlockInfoGap));
    }

    public override bool IsUnlimited => Manager.IsUnlimited(PowerUp);

    public override bool IsFree => false;

    public bool IsSelected => _selectedPreLevelPowerUpsVariable.Value.Contains((int)PowerUp);

    public override void Activated()
    {
        base.Activated();
        if (IsUnlimited)
            WhileActivated(Routine.Run(CountDown()));

        // A choice is stored, so it can outlast the unlimited time that it was made with.
        SetSelected(IsUnlimited || (HasResource && (IsSelected || _morePowerUpsOpened)));
        _morePowerUpsOpened = false;
    }

    public void ChangeSelection()
    {
        int id = (int)PowerUp;
        var selection = _selectedPreLevelPowerUpsVariable.Value;
        _selectedPreLevelPowerUpsVariable.Value = IsSelected ? [.. selection.Where(chosen => chosen != id)] : [.. selection, id];
        ReloadView();
    }

    protected override void ReloadView()
    {
        base.ReloadView();
        IconView.Active = true;
        _mainView.IsLocked = !IsUnlocked;
        _mainView.SetWithoutNotify(IsUnlocked && IsSelected);
        CounterView.Active &= !_mainView.IsOn;
        _timerView.Active = IsUnlocked && IsUnlimited;
    }

    protected override void OnButtonClicked()
    {
        if (!IsUnlocked)
            ShowWhenItUnlocks();
        else if (IsUnlimited || HasResource)
            ChangeSelection();
        else
            OfferMore();
    }

    private void OfferMore()
    {
        ReloadView();
        _morePowerUpsOpened = true;
        Manager.ShowMorePowerUps(PowerUp);
    }

    private void ShowWhenItUnlocks()
    {
        ReloadView();
        LockedSound.Play();
        this.PunchPosition(new Vector2(ShakeDistance, 0), ShakeSeconds);

        // Unlocked as the level of that number is reached, so after the one before it.
        _unlockInfoView.Localized("unlock_at_level", (Data?.unlock_level ?? 1) - 1);
        _unlockInfoView.KillTweens();
        _unlockInfoView.KillRoutines();
        (_unlockInfoView.Active, _unlockInfoView.Scale) = (true, Vector2.Zero);
        _unlockInfoView.ScaleTo(1, PopSeconds).Ease(Ease.OutBack);
        _unlockInfoView.After(UnlockInfoSeconds, () => _unlockInfoView.Active = false);
    }

    private void SetSelected(bool selected)
    {
        if (selected != IsSelected)
            ChangeSelection();
    }

    private IEnumerator<Wait> CountDown()
    {
        while (IsUnlimited)
        {
            _timerView.Captioned(TimeLeft.Of(TimeSpan.FromSeconds(Manager.GetUnlimitedSeconds(PowerUp))));
            yield return Wait.Seconds(1);
        }

        SetSelected(false);
        ReloadView();
    }
}
