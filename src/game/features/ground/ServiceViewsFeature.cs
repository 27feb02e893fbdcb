/*
 * Connects events of the services to what is drawn for them. Messages raised through PopupOpen go
 * through one queue to the generic popup, ads and the store's sheet follow their services through
 * ServiceOverlay, and the banner stays on the engine's root.
 */
namespace Sorting.Game;

/// <summary>What the player sees of the services: messages, the choice of language, the ads and the store's sheet.</summary>
public sealed class ServiceViewsFeature
{
    private readonly PopupEvent _popupOpen;

    public ServiceViewsFeature(CoreFeature core, GameStates states, ServicesFeature services)
    {
        _popupOpen = services.PopupOpen;
        Messages = new GenericPopupQueue(services.PopupOpen, states.GenericPopup);
        states.System.Register(() => new UIBehaviour_GenericPopup(Messages), states.GenericPopup);
        states.System.Register(() => new LanguageSelectPopupController(services.Localization), states.Language);
        states.System.config.componentsToDeactivateOnFocusLost.Add(typeof(Shine));

        // The lambda below captures this counter, so it lasts for the whole run: the first ad asks
        // for InTurn(0), the second for InTurn(1).
        int adsShown = 0;
        Banner = new BannerAdView(services.HouseAds.BannerVisible);
        core.Engine.Root.Add(Banner);
        ServiceOverlay.Follow(services.HouseAds.Showing, ad => new FullScreenAdView(ad, HouseCampaign.InTurn(adsShown++)));
        ServiceOverlay.Follow(services.Store.Checkout, checkout => new StoreSheet(checkout));

        TellOn(services.Store.Unreachable, "no_wifi_title", "no_wifi_description");
        TellOn(core.Storage.SaveFailed, "save_failed_title", "save_failed_description");
        // Whether the save was set aside is known already, but the message waits for the
        // initialised systems, and that event comes once.
        if (core.Files.SaveWasSetAside)
            TellOn(core.SystemsInitialized, "save_set_aside_title", "save_set_aside_description");
    }

    public GenericPopupQueue Messages { get; }

    public BannerAdView Banner { get; }

    private void TellOn(SimpleEvent occasion, string titleKey, string descriptionKey) =>
        occasion.Subscribe(() => _popupOpen.Invoke(titleKey, descriptionKey, []));
}
