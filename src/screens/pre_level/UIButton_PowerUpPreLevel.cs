/*
 * Keeps a toggle in step with the shared selection, where a power-up counts as chosen if its id is
 * in the array. A tap either changes that array or, when the player has none left, opens the offer
 * for more. Activated then settles the choice anew, and CountDown withdraws it when the unlimited
 * time runs out.
 */
namespace Sorting.Screens;

/// <summary>Chooses a power-up to begin the level with. One that is unlimited chooses itself, and counts its time down.</summary>
public sealed class UIButton_PowerUpPreLevel : UIButton_PowerUp
{
    private readonly IntArrayVariable _selectedPreLevelPowerUpsVariable;
    private readonly KitToggle _mainView;
    private readonly Tag _timerView = Tag.Time().Named("unlimited_time").At(Anchors.Bottom, y: -30);
    /// <summary>
    /// Remembers that a tap led to the offer: a player with none taps, buys one and returns, and
    /// Activated chooses it without a second tap.
    /// </summary>
    private bool _morePowerUpsOpened;

    public UIButton_PowerUpPreLevel(PowerUps powerUp, PowerUpButtonContext context, IntArrayVariable selection)
        : this(powerUp, context, selection, new KitToggle(Icons.ForItem(ItemKeys.Of(powerUp))))
    {
    }

    /// <summary>
    /// The toggle has to exist before the base constructor runs, which takes both it and its icon;
    /// hence the two constructors.
    /// </summary>
    private UIButton_PowerUpPreLevel(PowerUps powerUp, PowerUpButtonContext context, IntArrayVariable selection, KitToggle toggle)
        : base(powerUp, context, "pre_level", toggle, toggle.Icon)
    {
        (_selectedPreLevelPowerUpsVariable, _mainView) = (selection, toggle);
        toggle.Name = $"pick_{Name}";
        toggle.Count.Active = false;
        CounterView.Parent?.At(Anchors.BottomRight, -38, 42);
        Add(_timerView);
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
        // Good for one return only, or a later visit would choose the power-up unasked.
        _morePowerUpsOpened = false;
    }

    public void ChangeSelection()
    {
        int id = (int)PowerUp;
        var selection = _selectedPreLevelPowerUpsVariable.Value;
        // Puts a new array in place of the old: with id 2, [1, 2] becomes [1], and the next call
        // gives [1, 2] again.
        _selectedPreLevelPowerUpsVariable.Value = IsSelected ? [.. selection.Where(chosen => chosen != id)] : [.. selection, id];
        ReloadView();
    }

    protected override void ReloadView()
    {
        base.ReloadView();
        IconView.Active = true;
        _mainView.IsLocked = !IsUnlocked;
        _mainView.SetWithoutNotify(IsUnlocked && IsSelected);
        // Only ever hides the counter, so one that the base has turned off stays off.
        CounterView.Active &= !_mainView.IsOn;
        _timerView.Active = IsUnlocked && IsUnlimited;
    }

    // A locked power-up is chosen, or offered for sale, like any other.
    protected override void OnButtonClicked()
    {
        if (IsUnlimited || HasResource)
        {
            ChangeSelection();
            return;
        }

        // Nothing was chosen, so the toggle goes back to what the selection says before the offer
        // opens.
        ReloadView();
        _morePowerUpsOpened = true;
        Manager.ShowMorePowerUps(PowerUp);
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

        // Unselects even if the player owns some, so going on with an owned one takes a new tap.
        // The reload after it is still needed, as SetSelected does nothing when the power-up was
        // already unselected, and the timer would stay.
        SetSelected(false);
        ReloadView();
    }
}
