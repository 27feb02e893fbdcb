/*
 * Builds the banner, interstitial and rewarded handlers over the mediation service's lists and
 * gives them shared access to the configuration and a stored impression count. Initialize starts
 * the service, whose callbacks mark this system initialized and pass banner loads on as BannerLoad
 * events. The handlers test IsServing before they show anything, and reach the two commands joined
 * here through the Facade.
 */
namespace Larkspin;

/// <summary>Owns one handler for each format of ad, and starts them when the mediation service is ready.</summary>
public sealed class AdsSystem : _LarkspinSystem_Configurable<LarkspinGameConfig_Ads>
{
    private readonly IAdMediation _mediation;

    public AdsSystem(LarkspinGameConfig_Ads configuration, IAdMediation mediation, StorageSystem storage)
        : base(configuration, storage)
    {
        _mediation = mediation;
        adHighCpmImpressionsShown = storage.Add(new CountVariable("ad_high_cpm_impressions_shown"));
        Banner = new LS_BannerAdsHandler(this, mediation.Banners);
        Interstitial = new LS_InterstitialAdsHandler(this, mediation.Interstitials);
        Rewarded = new LS_RewardedAdsHandler(this, mediation.Rewarded);
        // The reason is asked for when IsServing is false. The remote switch is tested first, so
        // ADS_DISABLED is the answer even while the service is still starting.
        CommandHandlers.Join(
            Handler.Do<(string Name, Parameter[] Values)>(
                AdsCommands.LogAdEvent, report => CustomAnalyticsShortcuts.LogEvent(report.Name, report.Values)),
            Handler.Answer(AdsCommands.GetAdsDisabledReason, () => config.data.ads_disabled ? "ADS_DISABLED" : "NOT_READY"));
    }

    public LS_BannerAdsHandler Banner { get; }

    public LS_InterstitialAdsHandler Interstitial { get; }

    public LS_RewardedAdsHandler Rewarded { get; }

    public IntVariable adHighCpmImpressionsShown { get; }

    public int lastProgressLevel => config.currentLevel.Value;

    /// <summary>Whether the service has answered, and ads are not switched off remotely.</summary>
    internal bool IsServing => Initialized && !config.data.ads_disabled;

    public override void Initialize()
    {
        base.Initialize();
        _mediation.Start(() => MarkInitialized(), () => Facade.Instance.Notify(AdsEvents.BannerLoad));
    }
}
