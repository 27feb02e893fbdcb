namespace Sorting.Game;

/// <summary>The framework's facades, each over the local service that stands in for a provider.</summary>
public sealed class ServicesFeature
{
    private const float MostSecondsToWaitForAds = 3;

    public ServicesFeature(CoreFeature core)
    {
        var (storage, initializer) = (core.Storage, core.Initializer);
        var events = new EventLog(core.Files.OpenLog(EventLog.FileName));
        var attribution = new AttributionLog(core.Files.OpenLog(AttributionLog.FileName));
        Analytics = initializer.Add(new AnalyticsSystem(events, attribution, storage));
        Localization = initializer.Add(new LocalizationSystem(LanguagePage.Shipped, core.Options.Culture, storage));
        RemoteConfig = initializer.Add(new RemoteConfigSystem(core.Remote, core.RemoteConfig, core.Preferences, storage));
        initializer.Add(new GamesManagerSystem(core.Options.Qa));
        Connectivity = new InternetReachability(connected: !core.Options.Offline);
        Assets = new AssetManagementSystem(AssetCatalogue);
        Notifications = initializer.Add(new LocalNotifSystem(Device, storage));
        Haptics = new HapticSystem(Device, storage);
        storage.Add(Audio.SoundOn);
        storage.Add(Audio.MusicOn);

        HouseAds = new HouseAds(Connectivity);
        var adsConfig = new LarkspinGameConfig_Ads(core.PlayerLevel);
        Ads = initializer.Add(new AdsSystem(adsConfig, HouseAds, storage) { ForceInitTime = MostSecondsToWaitForAds });
        core.Remote.Add(Ads.config.Pacing);
        core.Remote.Add(Ads.config.DynamicAllocation);

        // Lazy, so that a purchase left over from the last run is granted by managers that have started.
        Store = new NoChargeStore(storage, Connectivity, Localization);
        Purchases = initializer.Add(new IAPSystem(Store, storage), lazy: true);

        // No service here traces an installation, so its attribution is settled from the start.
        Facade.Instance.Notify(AttributionEvents.OnAttributionUpdate, (AttributionState.Final, false));
    }

    public AnalyticsSystem Analytics { get; }

    public LocalizationSystem Localization { get; }

    public RemoteConfigSystem RemoteConfig { get; }

    public InternetReachability Connectivity { get; }

    public AssetCatalogue AssetCatalogue { get; } = new();

    public AssetManagementSystem Assets { get; }

    public DesktopDevice Device { get; } = new();

    public LocalPlayerStatus PlayerStatus { get; } = new();

    public LocalNotifSystem Notifications { get; }

    public HapticSystem Haptics { get; }

    public AudioSystem Audio { get; } = AudioSystem.Instance;

    public HouseAds HouseAds { get; }

    public AdsSystem Ads { get; }

    public NoChargeStore Store { get; }

    public IAPSystem Purchases { get; }

    /// <summary>Opens the generic popup.</summary>
    public PopupEvent PopupOpen { get; } = new();

    /// <summary>For a button of the generic popup to raise, where someone waits for the player to have read it.</summary>
    public SimpleEvent PopupClose { get; } = new();
}
