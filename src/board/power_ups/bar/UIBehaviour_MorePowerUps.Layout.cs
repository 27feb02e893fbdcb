/*
 * Builds the get-more popup's views once, from the constructor, and wires both buy buttons. Title,
 * picture, amount and price stay unset here, because ActivateContent fills them in for the current
 * power-up at each opening.
 */
using System.Diagnostics.CodeAnalysis;

namespace Sorting.Board;

public sealed partial class UIBehaviour_MorePowerUps
{
    /// <summary>
    /// The row's gap is what two such buttons leave of the content width, so more than half of
    /// Popup.ContentWidth would make it negative.
    /// </summary>
    private const float SharedWidth = 525;
    /// <summary>
    /// Used for the gems button when the offer allows no ad and the other button is hidden.
    /// </summary>
    private const float SoleWidth = 710;

    private readonly Icon _powerUpIconView = new(null, 400);
    private readonly Badge _powerUpCounterView = new(Red);
    private readonly Label _descriptionTextView = new(TextStyles.Body) { Width = Popup.ContentWidth - 40 };
    private readonly KitButton _buyWithGemsButtonView = new(Green) { Name = "buy_with_gems" };
    private readonly KitButton _buyWithAdButtonView = new(Yellow) { Name = "buy_with_ad", Width = SharedWidth };
    private readonly CounterPill _gemsView = new(Icons.Gem) { Width = 373 };
    private Popup _popup;

    /// <summary>
    /// Tells the compiler that the constructor, by calling this, leaves the non-nullable field set.
    /// </summary>
    [MemberNotNull(nameof(_popup))]
    private void Build()
    {
        _buyWithGemsButtonView.Clicked += OnBuyWithGemsClicked;
        _buyWithAdButtonView.Clicked += OnBuyWithAdsClicked;
        _popup = new Popup(titleKey: null, OnCloseButtonClicked)
        {
            new Showcase(Blue)
            {
                new Node
                {
                    _powerUpIconView,
                    Particles.Sparkles(new Vector2(760, 420)),
                    _powerUpCounterView.At(190, -140).Zoomed(1.6f),
                }.Sized(Popup.ContentWidth - 48, 540),
            },
            _descriptionTextView,
            new Row(Popup.ContentWidth - (2 * SharedWidth))
            {
                _buyWithAdButtonView.WithAdMark().Localized("free"),
                _buyWithGemsButtonView,
            },
        };
        Body.With(_popup, _gemsView.At(Anchors.TopLeft, 260, -400));
    }
}
