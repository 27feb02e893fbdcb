/*
 * Builds the tile once in the constructor; after that Show only swaps its contents and Hide
 * switches the node off. The plain amount and the unlimited caption share the bottom of the tile,
 * so Show turns on one and turns off the other. RewardAmount and IsInfinite keep the last values
 * shown, even after Hide.
 */
namespace Sorting.Screens;

/// <summary>One prize of the rewards screen: its icon in a glow, over its amount or its unlimited minutes.</summary>
public sealed class UIView_RewardItem : Node
{
    /// <summary>The side at which it is laid out; other sizes are zoomed from it.</summary>
    public const float Side = 325;

    private const float AmountY = -4;

    /// <summary>
    /// The icon is 325 * 0.84 = 273 wide and sits 22 above the centre, clear of the caption at the
    /// bottom.
    /// </summary>
    private readonly Icon _iconView = new Icon(null, Side * 0.84f).At(0, 22);
    private readonly Label _amountValueView = Amount();
    private readonly Label _amountValueUnlimitedView = Amount();
    private readonly Node _amountUnlimitedView = new Node().Stretch();

    public UIView_RewardItem()
    {
        Size = new Vector2(Side);
        this.With(
            new Rays(Side * 1.6f, Sunlight.WithAlpha(0.55f)).At(0, 22),
            _iconView,
            Particles.Sparkles(Size, perSecond: 2),
            _amountValueView.At(Anchors.Bottom, y: AmountY),
            _amountUnlimitedView.With(
                new Icon(Icons.Unlimited, 160).At(0, 40), _amountValueUnlimitedView.At(Anchors.Bottom, y: AmountY)));
    }

    public int RewardAmount { get; private set; }

    public bool IsInfinite { get; private set; }

    public void Show(Sprite? icon, int amount, bool isUnlimited)
    {
        Active = true;
        RewardAmount = amount;
        IsInfinite = isUnlimited;
        _iconView.Sprite = icon;
        _amountValueView.Active = !isUnlimited;
        _amountUnlimitedView.Active = isUnlimited;
        _amountValueView.Text = $"{amount}";
        // Here the same number counts minutes: 30 gives a plus sign and the localized short text
        // for 30 minutes.
        _amountValueUnlimitedView.Text = "+" + Localization.Text("minutes_short", amount);
    }

    public void Hide() => Active = false;

    private static Label Amount() => new(TextStyles.Outlined(96, Ink)) { Wraps = false, MaxWidth = Side };
}
