/*
 * Lays out the row of a refill button and switches its look between available and not. The
 * constructor calls Build once, after _button has been made, and SetInteractable calls
 * ShowAvailability whenever the state is set.
 */
namespace Sorting.Screens;

public partial class UIView_RefillButton
{
    private const float UnitsSize = 104;

    private readonly KitButton _button;
    private readonly Icon _iconImage = new(null, 156);
    private readonly Label _resourceText = new(TextStyles.Button) { Wraps = false, MaxWidth = 290 };
    private readonly Label _limitText = new(TextStyles.Note) { Wraps = false, MaxWidth = 320 };
    /// <summary>
    /// The icon in full colour, kept apart because the image's own sprite is overwritten with a
    /// greyed one while the button is off.
    /// </summary>
    private Sprite? _icon;

    private void Build(Sprite? icon)
    {
        _icon = icon;
        this.Sized(Popup.ContentWidth, 230).With(
            new Image(Surfaces.Well).Stretch(),
            _iconImage.Docked(Anchors.Left, x: 36),
            new Column(spacing: 14, _resourceText, _limitText) { Alignment = Anchors.Left }.Docked(Anchors.Left, x: 216),
            _button.WithAdMark().Sized(490, 170).Docked(Anchors.Right, x: -32));
    }

    // A button that is off shows no price, so a lock takes its place unless the ad mark already fills it.
    private void ShowAvailability(bool isAvailable)
    {
        _iconImage.Sprite = isAvailable ? _icon : Greyed(_icon);
        _resourceText.Style = isAvailable ? TextStyles.Outlined(UnitsSize, Ink) : TextStyles.On(Grey, UnitsSize);
        _button.IconView.Active = IsRewardedAd || !isAvailable;
        _button.IconView.Sprite = isAvailable ? Icons.Ad : Greyed(IsRewardedAd ? Icons.Ad : Icons.Lock);
    }

    /// <summary>
    /// Build accepts a null icon, so null passes through here instead of reaching Icons.Greyed.
    /// </summary>
    private static Sprite? Greyed(Sprite? icon) => icon is null ? null : Icons.Greyed(icon);
}
