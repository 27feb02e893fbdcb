/*
 * Turns the ShopGoods into the scrolling list of the shop. BuildList asks one method per section
 * for its packs, each pack paired with a face, and stacks the results. The same section objects go
 * to UIView_ShopPackContainers, which hides those with nothing on sale. Free gems sit beside the
 * gem section rather than in it, so they stay when that section is hidden.
 */
namespace Sorting.Screens;

public sealed partial class UIBehaviour_Shop
{
    private static Column BuildList(ShopGoods goods)
    {
        // Kept in locals because each section is used twice: as a child of the column and as an
        // argument of UIView_ShopPackContainers.
        var (hotDeals, gems, bundles, noAds) = (HotDeals(goods.Services), GemPacks(goods), Bundles(goods), NoAdsPacks(goods));
        return new Column(spacing: 64)
        {
            hotDeals,
            new Column(ShopSection.Gap) { gems, goods.FreeGems },
            bundles,
            noAds,
            new UIView_NoAdsTimer(goods.Services.NoAds),
            new UIView_ShopPackContainers(goods.Services.HotDeals, hotDeals, gems, bundles, noAds),
        };
    }

    private static ShopSection HotDeals(PackServices services) => new("shop_hot_deals", Red,
    [
        new UIView_IAPHotDealPack(services.HotDeals.StarterPack, new BundleFace(Red, PackArt.StarterPack), services),
        new UIView_IAPHotDealPack(services.HotDeals.LimitedPack, new BundleFace(Purple, PackArt.LimitedPack), services),
    ]);

    /// <summary>
    /// Zip stops at the shorter list, so a gem pack without a picture in PackArt.Gems does not
    /// appear.
    /// </summary>
    private static ShopSection GemPacks(ShopGoods goods) => new(
        "shop_gems",
        Blue,
        goods.Catalogue.GemPacks.Zip(PackArt.Gems, (pack, art) => new UIView_IAPPack(pack, new GemPackFace(art), goods.Services)),
        new UI_AlignedGridLayoutGroup(new AlignedGrid
        {
            Constraint = GridConstraint.FixedColumnCount,
            ConstraintCount = 3,
            CellSize = GemPackFace.TileSize,
            Spacing = new Vector2(ShopSection.Gap),
        }));

    /// <summary>
    /// Item packs share one picture, so all of them are listed, ahead of the bundles; those are
    /// paired by position and end with PackArt.Bundles.
    /// </summary>
    private static ShopSection Bundles(ShopGoods goods) => new("shop_bundles", Yellow,
    [
        .. goods.Catalogue.ItemEntryPacks.Select(pack => new UIView_IAPItemEntryPack(
            pack, new BundleFace(Teal, PackArt.Toolbox), goods.Services, goods.PopupOpen, goods.PopupClose)),
        .. goods.Catalogue.Bundles.Zip(PackArt.Bundles, (pack, art) =>
            new UIView_IAPPack(pack, new BundleFace(Teal, art), goods.Services) { SkipProcessor = true }),
    ]);

    /// <summary>
    /// The three tones also cap the section at three packs; a fourth needs another tone.
    /// </summary>
    private static ShopSection NoAdsPacks(ShopGoods goods) => new(
        "no_ads",
        Purple,
        goods.Catalogue.NoAdsPacks.Zip([Green, Blue, Yellow], (pack, tone) =>
            new UIView_IAPPack(pack, new BundleFace(tone, Icons.NoAds), goods.Services)));
}
