/*
 * Follows the flag handed to the constructor: whenever it is reported, Show clears the canvas and,
 * if the flag is true, builds a new card for the campaign whose turn it is. The turn is kept in
 * the view, so the rotation lasts as long as the view does.
 */
namespace Sorting.Game;

/// <summary>The slim ad along the foot of the screen. It shows the next campaign each time that it appears.</summary>
public sealed class BannerAdView : Canvas
{
    public const float BannerHeight = 190;

    private const float TextWidth = 1040;

    /// <summary>
    /// Moves on only when a card is built, so hiding the banner does not use up a campaign.
    /// </summary>
    private int _turn;

    public BannerAdView(_ReactiveVariable<bool> visible) : base(CanvasOrders.Banner)
    {
        Active = false;
        Add(Visibility);
        visible.Subscribe(() => Show(visible.Value));
    }

    public UIVisibilityReporter Visibility { get; } = new();

    private void Show(bool visible)
    {
        // Clearing comes first, so that being shown twice in a row replaces the card and does not
        // stack a second one on it.
        DestroyChildren();
        if (visible)
            Add(Build(HouseCampaign.InTurn(_turn++)));
        Active = visible;
    }

    private static Node Build(HouseCampaign campaign) =>
        new Node { Name = "banner", Height = BannerHeight, Touchable = true }.Docked(Anchors.Bottom).StretchX().With(
            new Box(Wood.Ink).Stretch(),
            new Image(Surfaces.Card(campaign.Tone, radius: 26)).Stretch(new Insets(20, 14, 20, 12)),
            new Icon(campaign.Product, side: 124).At(Anchors.Left, 140, 8),
            Line(TextStyles.On(campaign.Tone, 60), campaign.TitleKey).At(0, 36),
            Line(TextStyles.On(campaign.Tone, 42), campaign.TextKey).At(0, -28),
            new Tag().Localized("house_ad_tag").Docked(Anchors.Right, -56, 8).Zoomed(0.8f));

    private static Label Line(TextStyle style, string key) =>
        new Label(style) { Width = TextWidth, Wraps = false }.Localized(key);
}
