namespace Sorting.Screens;

/// <summary>A pack as a popup of its own, under the cat.</summary>
public sealed class OfferFace : PackFace
{
    public OfferFace(Tone tone, Sprite art, string pitchKey, Action onClose) : base(Popup.ContentWidth, rewardsZoom: 1.2f)
    {
        Size = Stage.Bounds.Size;
        GemsAreaView = new GemsTag(zoom: 1.7f).At(Anchors.Bottom, y: 74);
        SingleRewardAreaView = new Node { Active = false }.At(300, -100);
        NoAdsLine = new NoAdsLine(size: 62, Popup.ContentWidth);
        TimerView = Tag.Time().Docked(Anchors.TopRight, -26, -26).Zoomed(1.15f);
        TimerView.Active = false;
        var popup = new Popup(titleKey: null, onClose, tone)
        {
            new Node().Sized(Popup.ContentWidth, 580).With(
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
            BuyButton.Sized(700, 210).At(0, -8).WithGoldRim(),
        };
        (popup.Spacing, PackNameView) = (40, popup.Caption);
        Add(popup.WithMascot());
    }
}
