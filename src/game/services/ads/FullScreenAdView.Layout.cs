/*
 * Lays out the ad's card around the countdown and the two buttons, which the constructor must have
 * made before it calls Build.
 */
namespace Sorting.Game;

public sealed partial class FullScreenAdView
{
    private const float ProductSide = 340;
    private const float BobHeight = 50;
    private const float BobSeconds = 1.1f;

    /// <summary>
    /// The countdown bar and the done button share one spot at the foot, which works because
    /// ShowSeconds has just one of them active at a time.
    /// </summary>
    private void Build(HouseCampaign campaign) => this.With(
        new Image(Backdrops.Wall(campaign.Tone)).Stretch(),
        new Rays(2100).At(0, 180),
        new Awning(Teal),
        new Tag().Localized("house_ad_tag").Docked(Anchors.TopLeft, 48, -190).Zoomed(1.3f),
        _close.At(Anchors.TopRight, -120, -236),
        new Image(LogoArt.Logo) { Width = 720 }.At(0, 930),
        new Mascot(campaign.Pose).At(0, -420),
        Bobbing(new Icon(campaign.Product, ProductSide) { Rotation = 12 }.At(-540, 330), BobHeight),
        Bobbing(new Icon(campaign.Companion, ProductSide) { Rotation = -12 }.At(550, 40), -BobHeight),
        new Panel { Spacing = 8 }.At(0, -620).With(
            new Label(TextStyles.Flat(96)) { Width = 1160, Wraps = false }.Localized(campaign.TitleKey),
            new Label(TextStyles.Body) { Width = 1160 }.Localized(campaign.TextKey)),
        _countdown.At(Anchors.Bottom, y: 290),
        _done.At(Anchors.Bottom, y: 290));

    /// <summary>
    /// The swing starts from the Y that the icon already has, so it must be placed first: the
    /// product placed at 330 moves up to 380 and back, while the negative height takes the
    /// companion from 40 to -10.
    /// </summary>
    private Node Bobbing(Node product, float height)
    {
        this.Animate(product.Y, product.Y + height, BobSeconds, y => product.Y = y)
            .Ease(Ease.InOutSine).Loops(Tween.Forever, yoyo: true);
        return product;
    }
}
