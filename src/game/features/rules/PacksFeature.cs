/*
 * Connects the catalogue of packs to the store, and the store's purchases to the rewards. The
 * constructor hands over the products and the purchase processor at once, but leaves clearing old
 * purchases and starting the hot deals until main initialization.
 */
namespace Sorting.Game;

/// <summary>What is for sale, the hot deals among it, and the granting of what has been paid for.</summary>
public sealed class PacksFeature
{
    public PacksFeature(CoreFeature core, GameStates states, ServicesFeature services, AdsFeature ads, EconomyFeature economy)
    {
        var iap = services.Purchases;
        Catalogue = new PackCatalogue(iap);
        iap.config.productPacks.AddRange(Catalogue.All);
        // Only the packs that can be configured join the remote variables; the others stay as the
        // catalogue defines them.
        foreach (var pack in Catalogue.All.OfType<IConfigurable>())
            core.Remote.Add(pack);

        Pending = new PendingPurchases(core.Storage);
        iap.config.MainPurchaseProcessor = new ItemEntryPackPurchaseProcessor(iap, economy.Rewards, ads.NoAds, Pending);
        HotDeals = new HotDealsManager(
            new HotDeal(core.Storage, Catalogue.StarterPack, states.StarterPack),
            new HotDeal(core.Storage, Catalogue.LimitedPack, states.LimitedPack),
            core.PlayerLevel,
            iap.Purchases);

        // The subscriptions are made inside the handler, so a level change or a fetch before this
        // point does not start the deals early. Afterwards each of them runs Initialize again,
        // which must therefore bear repeated calls.
        core.Initializer._mainInitHandled.Subscribe(() =>
        {
            Pending.ClearAbandoned(iap);
            HotDeals.Initialize();
            core.PlayerLevel.Subscribe(HotDeals.Initialize);
            core.RemoteConfig.OnFetch.Subscribe(_ => HotDeals.Initialize());
        });
    }

    public PackCatalogue Catalogue { get; }

    public PendingPurchases Pending { get; }

    public HotDealsManager HotDeals { get; }
}
