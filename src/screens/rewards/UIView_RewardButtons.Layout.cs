/*
 * Lays out the claim and multiply buttons and keeps their captions at one letter size. Build wires
 * the clicks once, from the constructor, and Display calls ShowChoice to set the widths for one
 * button or two before the texts are filled in. The fitting is left to Update, which runs
 * MatchCaptions when texts and widths are in place; _matched remembers the last fitted state.
 */
namespace Sorting.Screens;

public sealed partial class UIView_RewardButtons : IUpdatable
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
    private const float AdMarkGap = 16;
    /// <summary>
    /// What the ad mark, its gap and both margins leave: 760 - 150 - 16 - 112 = 482.
    /// </summary>
    private const float MultiplyTextWidth = MultiplyWidth - AdMarkWidth - AdMarkGap - (2 * Margin);

    private readonly Row _row = new(spacing: 44);
    private readonly KitButton _multiplyView = new KitButton(Yellow, radius: 54).Sized(MultiplyWidth, ButtonHeight);
    private readonly Label _continueTextView = new(TextStyles.On(Green, FontSizeBig)) { Wraps = false };
    private readonly Label _multiplyTextView = new(TextStyles.On(Yellow, FontSizeSmall)) { Wraps = false };
    /// <summary>On the corner, clear of the caption's first line.</summary>
    private readonly Badge _multiplierView = new Badge(Red).At(Anchors.TopRight, -6, 40).Zoomed(1.25f);

    /// <summary>
    /// Null until the first fit, so the first pair of captions is measured in any case.
    /// </summary>
    private (string, string, float, float, float)? _matched;

    /// <summary>The plain claim's button.</summary>
    public KitButton ContinueView { get; } = new(Green, radius: 54) { Height = ButtonHeight };

    private void Build()
    {
        ContinueView.Clicked += ContinuePressed;
        _multiplyView.Clicked += MultiplyPressed;
        Add(_row.With(
            ContinueView.Named("claim"),
            _multiplyView.Named("multiply").WithIcon(Icons.Ad, AdMarkWidth / ButtonHeight).With(_multiplierView)));
        ContinueView.Content.Add(_continueTextView);
        _multiplyView.Content.Add(_multiplyTextView.Sized(MultiplyTextWidth, TextHeight).At(AdMarkGap, 0));
    }

    private void ShowChoice(bool offersAd)
    {
        _multiplyView.Active = offersAd;
        _multiplierView.Captioned($"x{_multiplier}");
        ContinueView.Width = offersAd ? PairedWidth : LoneWidth;
        // The room follows the button: 900 - 112 = 788 alone, 600 - 112 = 488 beside the other.
        _continueTextView.Size = new Vector2(ContinueView.Width - (2 * Margin), TextHeight);
        _continueTextView.Style = TextStyles.On(Green, offersAd ? FontSizeSmall : FontSizeBig);
    }

    void IUpdatable.Update(float deltaTime) => MatchCaptions();

    // Side by side, the two captions are lettered alike: when one has to shrink to fit, the other shrinks with it. They are
    // measured again only when a text, the room or a style changes.
    private void MatchCaptions()
    {
        if (!_multiplyView.Active || Lettered() == _matched)
            return;

        // Both go back to full size before they are measured; starting from a shrunken size, a
        // shorter text could not grow again. If the scales are 0.8 and 1, both end at 105 × 0.8 =
        // 84.
        _continueTextView.Style = _continueTextView.Style with { Size = FontSizeSmall };
        _multiplyTextView.Style = _multiplyTextView.Style with { Size = FontSizeSmall };
        float size = FontSizeSmall * Math.Min(_continueTextView.FittedScale, _multiplyTextView.FittedScale);
        _continueTextView.Style = _continueTextView.Style with { Size = size };
        _multiplyTextView.Style = _multiplyTextView.Style with { Size = size };
        // Taken after the sizes are set, because they are part of it; taken earlier, a shrunken
        // pair would differ at each update and be measured again.
        _matched = Lettered();
    }

    private (string, string, float, float, float) Lettered() => (
        _continueTextView.Text, _multiplyTextView.Text, _continueTextView.Width,
        _continueTextView.Style.Size, _multiplyTextView.Style.Size);
}
