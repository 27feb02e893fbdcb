/*
 * Holds the views of the revive popup and puts them together. Build runs once, from the
 * constructor: it wires the three ways to continue to their handlers and stacks them above a
 * give-up button, which does the same as closing the popup. Icon, texts, price and visibility are
 * filled in each time the popup opens, through ShowOffer and ShowOptions.
 */
namespace Sorting.Screens;

public sealed partial class UIBehaviour_LevelLost
{
    private static readonly string UnlimitedMark = FontAssets.SpriteName("infinity");

    private readonly Icon _iconView = new(null, 330);
    private readonly Badge _counterView = new Badge(Red).Named("revive_counter").At(Anchors.BottomRight, 10, 30).Zoomed(1.5f);
    private readonly Label _descriptionView =
        new(TextStyles.Body) { Width = Popup.ContentWidth - 60, Name = "revive_description" };
    /// <summary>
    /// Has no initializer because it needs the level's gems, which only the constructor receives.
    /// </summary>
    private readonly UIView_GemsDisplay _gemsView;
    private readonly KitButton _continueWithPowerUpView =
        Option(Green, "revive_power_up").WithIcon(Icons.Shuffle, perHeight: 0.62f);
    private readonly KitButton _continueWithGemsView = Option(Green, "revive_gems");
    private readonly KitButton _continueWithAdView = Option(Yellow, "revive_ad").WithAdMark();
    private readonly Popup _popup;

    private static KitButton Option(Tone tone, string name) => new KitButton(tone).Sized(900, 190).Named(name);

    private Popup Build()
    {
        _continueWithPowerUpView.Clicked += ContinueWithPowerUp;
        _continueWithGemsView.Clicked += ContinueWithGems;
        _continueWithAdView.Clicked += ContinueWithAd;
        return new Popup(titleKey: null, OnCloseButtonClicked, Red)
        {
            new Showcase(Blue) { _iconView.With(_counterView) }.Sized(Popup.ContentWidth, 480),
            _descriptionView,
            new Column(spacing: 36)
            {
                _continueWithPowerUpView,
                _continueWithGemsView.Localized("play_on"),
                _continueWithAdView.Localized("play_on_free"),
                new KitButton(Red, OnCloseButtonClicked).Sized(600, 140).Named("give_up").Localized("give_up"),
            },
        }.WithMascot(MascotPose.PeekWorried);
    }

    /// <summary>
    /// A counter without text hides the badge, as OfferNothing wants; "+1" or "3" shows it.
    /// </summary>
    private void ShowOffer(Sprite? icon, string counter)
    {
        _iconView.Sprite = icon;
        _counterView.Captioned(counter).Active = counter.Length > 0;
    }
}
