using System.Diagnostics.CodeAnalysis;

namespace Sorting.Screens;

public sealed partial class UIView_RewardButtons
{
    private const float FontSizeBig = 130;
    private const float FontSizeSmall = 105;
    private const float ButtonHeight = 270;
    private const float TextHeight = 216;
    private const float Margin = 56;
    private const float LoneWidth = 900;
    private const float PairedWidth = 600;
    private const float MultiplyWidth = 760;
    private const float AdMarkWidth = 150;

    private Row _row;
    private KitButton _continueView;
    private KitButton _multiplyView;
    private Label _continueTextView;
    private Label _multiplyTextView;
    private Badge _multiplierView;

    [MemberNotNull(nameof(_row), nameof(_continueView), nameof(_multiplyView))]
    [MemberNotNull(nameof(_continueTextView), nameof(_multiplyTextView), nameof(_multiplierView))]
    private void Build()
    {
        Add(_row = new Row(spacing: 44)
        {
            new KitButton(Green, ContinuePressed, radius: 54) { Height = ButtonHeight }.Named("claim").Out(out _continueView),
            new KitButton(Yellow, MultiplyPressed, radius: 54).Sized(MultiplyWidth, ButtonHeight).Named("multiply")
                .WithIcon(Icons.Ad, AdMarkWidth / ButtonHeight)
                .With(new Badge(Red).At(Anchors.TopRight, -40, 14).Zoomed(1.25f).Out(out _multiplierView))
                .Out(out _multiplyView),
        });

        _continueView.Content.Add(_continueTextView = new Label(TextStyles.On(Green, FontSizeBig)) { Wraps = false });
        _multiplyView.Content.Add(_multiplyTextView = new Label(TextStyles.On(Yellow, FontSizeSmall)) { Wraps = false });
        _multiplyTextView.Size = new Vector2(MultiplyWidth - AdMarkWidth - (2 * Margin), TextHeight);
    }

    private void ShowChoice(bool offersAd)
    {
        _multiplyView.Active = offersAd;
        _multiplierView.Captioned($"x{_multiplier}");
        _continueView.Width = offersAd ? PairedWidth : LoneWidth;
        _continueTextView.Size = new Vector2(_continueView.Width - (2 * Margin), TextHeight);
        _continueTextView.Style = TextStyles.On(Green, offersAd ? FontSizeSmall : FontSizeBig);
    }
}
