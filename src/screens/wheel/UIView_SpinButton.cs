namespace Sorting.Screens;

/// <summary>The wheel's one button: yellow for a free spin, green for one that costs an ad, grey when none is left.</summary>
public sealed class UIView_SpinButton : UIBehaviour_Component
{
    private readonly WheelOfFortuneManager _manager;
    private readonly KitButton _button;
    private readonly Badge _freeView = new Badge(Green).Localized("free").At(Anchors.TopRight, -50, -4);
    private readonly Label _dailyLimitText = new Label(TextStyles.Amount) { Name = "limit", Wraps = false }.At(0, -200);

    public UIView_SpinButton(WheelOfFortuneManager manager, Action onClick)
    {
        _manager = manager;
        _button = KitButton.Hero(onClick).Named("spin").WithAdMark().Localized("wheel_spin");
        this.With(_button.With(_freeView), _dailyLimitText);
    }

    public void Refresh()
    {
        bool isFree = _manager.HasFreeSpinsLeft;
        _button.Tone = isFree ? Yellow : Green;
        _freeView.Active = isFree;
        _button.IconView.Active = _dailyLimitText.Active = !isFree && _manager.HasPaidSpinsLeft;
        _dailyLimitText.Text = $"{Localization.Text("limit")}: {_manager.PaidSpinsLeft}";
        SetInteractable(_manager.HasAnySpinsLeft);
    }

    /// <summary>A button that cannot be pressed offers nothing, not even a free spin.</summary>
    public void SetInteractable(bool interactable)
    {
        _button.Interactable = interactable;
        _freeView.Active &= interactable;
    }
}
