namespace Sorting.Screens;

public partial class UIView_RefillButton
{
    private const float UnitsSize = 104;

    private static readonly Sprite FullMark = Glyphs.Tick(Green);

    private readonly KitButton _button;
    private readonly Icon _iconImage = new(null, 156);
    private readonly Label _resourceText = new(TextStyles.Button) { Wraps = false, MaxWidth = 290 };
    private readonly Label _limitText = new(TextStyles.Note) { Wraps = false, MaxWidth = 320 };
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

    // A button that is off shows no price: a tick takes its place while the resource is full, else a lock, unless the ad mark
    // already fills it. Only a refill that is out of reach is greyed; a full one is simply not needed.
    private void ShowAvailability(bool isAvailable)
    {
        bool isFull = _manager.AllResourcesReplenished;
        bool looksLive = isAvailable || isFull;
        _iconImage.Sprite = looksLive ? _icon : Greyed(_icon);
        _resourceText.Style = looksLive ? TextStyles.Outlined(UnitsSize, Ink) : TextStyles.On(Grey, UnitsSize);
        _button.IconView.Active = IsRewardedAd || !isAvailable;
        _button.IconView.Sprite = (isAvailable, isFull) switch
        {
            (true, _) => Icons.Ad,
            (false, true) => FullMark,
            (false, false) => Greyed(IsRewardedAd ? Icons.Ad : Icons.Lock),
        };
    }

    private static Sprite? Greyed(Sprite? icon) => icon is null ? null : Icons.Greyed(icon);
}
