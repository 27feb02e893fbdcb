/*
 * Stacks picture, name and buy button in a card, with the rewards and the gem count laid over the
 * picture. It sets no timer, ads line or single reward area, so those stay null and views must
 * allow for that.
 */
namespace Sorting.Screens;

/// <summary>A gem pack as a tile, three of which fill a row of the shop.</summary>
public sealed class GemPackFace : PackFace
{
    /// <summary>
    /// Three tiles and two gaps of 32 make 3 * 464 + 64 = 1456, the width of a ShopRow.
    /// </summary>
    public static readonly Vector2 TileSize = new(464, 680);

    private const float InnerWidth = 408;

    public GemPackFace(Sprite art) : base(InnerWidth, rewardsZoom: 0.5f)
    {
        Size = TileSize;
        GemsAreaView = new GemsTag(zoom: 1.3f).At(Anchors.Bottom, y: 52);
        PackNameView = new Label(TextStyles.Flat(50)) { Wraps = false, Width = InnerWidth, Height = 64 };
        Add(new Card
        {
            new Node().Sized(InnerWidth, 372).With(
                new Image(Surfaces.Showcase(Purple)).Stretch(),
                new Image(art).At(0, 30).Zoomed(0.9f),
                RewardsAreaView.Docked(Anchors.Top, y: -8),
                GemsAreaView),
            PackNameView,
            BuyButton.Sized(InnerWidth - 12, 142),
        }.Stretch());
    }
}
