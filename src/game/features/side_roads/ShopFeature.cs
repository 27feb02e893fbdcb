/*
 * Builds the services for selling packs at once and exposes them for other features, such as the
 * offers, while the shop's screen is left to a factory registered for two states, with and without
 * the bottom bar.
 */
namespace Sorting.Game;

/// <summary>The shop, and what its pack views share with those of the offers.</summary>
public sealed class ShopFeature
{
    public ShopFeature(
        CoreFeature core,
        GameStates states,
        ServicesFeature services,
        AnalyticsFeature analytics,
        AdsFeature ads,
        EconomyFeature economy,
        PacksFeature packs)
    {
        Catalogue = packs.Catalogue;
        Selling = new PackServices(packs.Pending, economy.Rewards, ads.NoAds, packs.HotDeals, services.Connectivity);
        FreeGemsUses = new FreeGemsUses(core.Storage);
        states.System.Register(BuildShop, states.Shop, states.ShopNoBottomBar);

        // Free gems' uses are created outside this builder, so every shop it makes shares one
        // count with the property's readers.
        UIBehaviour_Shop BuildShop()
        {
            var freeGems = new UIButton_FreeGems(economy.Wallet, FreeGemsUses, ads.Manager, analytics.Manager);
            var goods = new ShopGoods(Catalogue, Selling, freeGems, services.PopupOpen, services.PopupClose);
            return new UIBehaviour_Shop(states.System, goods, new UIView_GemsDisplay(economy.Wallet.Gems, onPlus: null));
        }
    }

    public PackCatalogue Catalogue { get; }

    public PackServices Selling { get; }

    public FreeGemsUses FreeGemsUses { get; }
}
