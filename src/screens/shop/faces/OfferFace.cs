/*
 * Fills all the optional places of PackFace and puts them into a Popup with the mascot. The single
 * reward area, the ads line and the timer start inactive, so the plain picture shows until a view
 * turns them on.
 */
namespace Sorting.Screens;

/// <summary>A pack as a popup of its own, under the cat. A pack of a single item shows that in place of its picture.</summary>
public sealed class OfferFace : PackFace
{
    private static readonly Vector2 ShowcaseSize = new(Popup.ContentWidth, 580);

    public OfferFace(Tone tone, Sprite art, string pitchKey, Action onClose) : base(Popup.ContentWidth, rewardsZoom: 1.2f)
    {
        // Takes the whole stage, since the face holds a complete popup and not a tile in a list.
        Size = Stage.Bounds.Size;
        GemsAreaView = new GemsTag(zoom: 1.7f).At(Anchors.Bottom, y: 74);
        // The two offsets cancel out: at 40, say, the area lies at -40 and its backdrop at +40
        // within it, so the backdrop covers the showcase exactly while content placed at the
        // area's origin sits off centre.
        SingleRewardAreaView = new Node { Active = false }.At(0, -UIView_IAPPackBase.SingleRewardY)
            .With(new Image(Surfaces.Showcase(tone)) { Size = ShowcaseSize }.At(0, UIView_IAPPackBase.SingleRewardY));
        NoAdsLine = new NoAdsLine(size: 62, Popup.ContentWidth);
        TimerView = Tag.Time().Docked(Anchors.TopRight, -26, -26).Zoomed(1.15f);
        TimerView.Active = false;
        var popup = new Popup(titleKey: null, onClose, tone)
        {
            new Node { Size = ShowcaseSize }.With(
                new Image(Surfaces.Showcase(tone)).Stretch(),
                new Glow(620),
                new Icon(art).Sized(510, 425).At(0, 30),
                Particles.Sparkles(new Vector2(900, 440)),
                GemsAreaView,
                SingleRewardAreaView,
                TimerView),
            new Label(TextStyles.Body) { Width = Popup.ContentWidth }.Localized(pitchKey),
            RewardsAreaView,
            NoAdsLine,
            BuyButton.Sized(700, 210).At(0, -20).WithGoldRim(),
        };
        popup.Spacing = 40;
        popup.Padding = popup.Padding with { Bottom = 176 };
        // The popup is created without a title key, so its caption is free to carry the pack's
        // name.
        PackNameView = popup.Caption;
        Add(popup.WithMascot());
    }
}
