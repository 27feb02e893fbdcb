/*
 * Creates the parts that a pack view fills and arranges them in a ShopRow, whose size it takes
 * over. The timer starts hidden, and a view with a running deal turns it on.
 */
namespace Sorting.Screens;

/// <summary>Any pack as a row of the shop.</summary>
public sealed class BundleFace : PackFace
{
    public BundleFace(Tone tone, Sprite art) : base(ShopRow.DetailsWidth, rewardsZoom: 0.8f)
    {
        GemsAreaView = new GemsTag(zoom: 1);
        PackNameView = ShopRow.Heading();
        NoAdsLine = new NoAdsLine(size: 46, ShopRow.DetailsWidth);
        TimerView = Tag.Time();
        TimerView.Active = false;
        BuyButton.Size = ShopRow.ButtonSize;
        var row = new ShopRow(tone, art, GemsAreaView, [PackNameView, RewardsAreaView, NoAdsLine], [TimerView, BuyButton]);
        Size = row.Size;
        Add(row);
    }
}
