/*
 * Gathers the conditions under which ads may run and ties them to the player's no-ads purchase.
 * The constructor fills the ad service's condition lists, builds the manager that the other
 * features call, and defers the start of the purchase state and the banner to the core's start-up
 * events. One no-ads condition is shared by the ad service, the offer and the banner, so they
 * agree on whether ads are off.
 */
namespace Sorting.Game;

/// <summary>When ads show, and the no-ads purchase that stops them.</summary>
public sealed class AdsFeature
{
    public AdsFeature(CoreFeature core, GameStates states, ServicesFeature services, SharedFeature shared)
    {
        NoAds = new NoAdsManager(core.Storage, services.Purchases.BoughtNoAds, shared.Events.NoAdsStateChanged);
        var noAdsActive = new Condition_NoAdsActive(NoAds);
        services.Ads.config.noAdsConditions.Add(noAdsActive);
        services.Ads.config.interstitialConditions.Add(new Condition_StoreStateInactive(states.System, states.ShopNoBottomBar));

        NoAdsPopup = core.Remote.Add(new NoAdsPopupVariable_Configurable());
        // Must come before the manager, whose no-ads offer takes this trigger.
        OfferTrigger = new NoAdsPopupTriggerController(core.Storage, NoAdsPopup, noAdsActive, core.PlayerLevel);
        Manager = new AdsManager(
            services.Ads,
            services.Connectivity,
            core.Remote.Add(new InterstitialPlacementsDataVariable_Configurable()),
            new NoAdsOffer(noAdsActive, OfferTrigger, states.NoAds),
            new AdUnavailableNotice(services.Connectivity, services.PopupOpen, services.PopupClose));

        // The gap works in two halves: it is consulted as a condition, and it is told of each
        // interstitial through the manager's event. Without that subscription it would not hear of
        // the ads it has to space out, so the manager must exist first.
        var gap = new Condition_GapSinceLastRun(core.Storage, services.Ads.config);
        services.Ads.config.interstitialConditions.Add(gap);
        Manager.InterstitialShowing.Subscribe(gap.RecordInterstitial);

        var banner = new BannerPolicy(services.Ads.Banner, states.Gameplay, noAdsActive, shared.Events.NoAdsStateChanged);
        // The purchase state starts on main initialization, the banner on the separate systems
        // event.
        core.Initializer._mainInitHandled.Subscribe(NoAds.Initialize);
        core.SystemsInitialized.Subscribe(banner.Initialize);
    }

    public AdsManager Manager { get; }

    public NoAdsManager NoAds { get; }

    public NoAdsPopupVariable_Configurable NoAdsPopup { get; }

    public NoAdsPopupTriggerController OfferTrigger { get; }
}
