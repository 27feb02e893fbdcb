namespace Sorting.Game;

/// <summary>The three offers' popup, their buttons on the home screen, and the no-ads sticker in a level.</summary>
public static class OffersFeature
{
    public static void Add(
        CoreFeature core,
        GameStates states,
        ServiceViewsFeature serviceViews,
        AdsFeature ads,
        GameplayFeature gameplay,
        HomeFeature home,
        ShopFeature shop)
    {
        var hotDeals = shop.Selling.HotDeals;
        states.System.Register(
            () => new UIBehaviour_HotDeal(shop.Selling, shop.Catalogue.NoAdsPacks, ads.NoAdsPopup, states.NoAds),
            states.StarterPack, states.LimitedPack, states.NoAds);
        home.Furnish(screen =>
        {
            screen.Right.Add(RightWidget.StarterPack, ButtonOf(hotDeals.StarterPack, PackArt.StarterPack, Red));
            screen.Right.Add(RightWidget.LimitedPack, ButtonOf(hotDeals.LimitedPack, PackArt.LimitedPack, Purple));
            screen.Right.Add(RightWidget.NoAds, new UIButton_NoAds(shop.Selling, ads.NoAdsPopup, core.PlayerLevel, states.NoAds));
        });

        // The sticker is drawn over every screen, so it must not linger while the level's screen gives way to the next.
        var sticker = new RemoveAllAds(gameplay.Events.PreLevelStuffProcessedEvent);
        sticker.Add(new UIBehaviour_VisibilityFollower(serviceViews.Banner.Visibility));
        gameplay.Layers.Overlay.Add(new UIView_Activate { sticker }.Stretch());

        UIButton_HotDealMain ButtonOf(HotDeal deal, Sprite art, Tone tone) => new(deal, art, tone, hotDeals, core.PlayerLevel);
    }
}
