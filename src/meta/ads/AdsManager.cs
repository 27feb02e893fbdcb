namespace Sorting.Meta;

/// <summary>The game's advertising policy: every request for a full-screen ad goes through it.</summary>
public sealed class AdsManager(
    AdsSystem adsSystem,
    InternetReachability internetReachabilitySystem,
    InterstitialPlacementsDataVariable_Configurable interstitialPlacementsDataConfig,
    NoAdsOffer noAds,
    AdUnavailableNotice unavailableNotice)
{
    private static readonly Action Nothing = () => { };

    /// <summary>Raised just before a level interstitial shows.</summary>
    public SimpleEvent InterstitialShowing { get; } = new();

    /// <summary>Whether ads are switched off remotely, for every player.</summary>
    public bool IsAdsDisabled => adsSystem.config.data.ads_disabled;

    /// <summary>Exactly one of the three actions runs. No-ads changes nothing here: watching is the player's choice.</summary>
    public void ShowRewarded(
        RewardedPlacement placement,
        Action onReward,
        bool giveInstantlyIfNoAds,
        Action? onNotRewarded = null,
        Action? onNotLoaded = null)
    {
        if (giveInstantlyIfNoAds && internetReachabilitySystem.hasInternet && IsAdsDisabled)
        {
            onReward();
            return;
        }

        adsSystem.Rewarded.AttemptShow(
            placement.ToString(), out _, onReward, onNotRewarded ?? Nothing, () => unavailableNotice.Show(onNotLoaded));
    }

    /// <summary>Runs <paramref name="onClose"/> once: after the ad, or at once when none shows.</summary>
    public void ShowLevelInterstitial(LevelInterstitialPlacement placement, GameType gameType, Action? onClose = null)
    {
        if (noAds.IsOwned.IsValid || !interstitialPlacementsDataConfig.Value.HasPlacement(gameType, placement.ToString()))
        {
            onClose?.Invoke();
            return;
        }

        adsSystem.Interstitial.AttemptShow(
            $"{placement}_{gameType}".ToLowerInvariant(),
            onClose ?? Nothing,
            out _,
            sendCanvasEvents: true,
            onAboutToShow: () => OnInterstitialShowing(placement));
    }

    public void TryShowNoAdsOfferPopup()
    {
        if (noAds.NoAdsPopupTrigger.TryConsumePending())
            noAds.PopupState.Activate();
    }

    private void OnInterstitialShowing(LevelInterstitialPlacement placement)
    {
        noAds.NoAdsPopupTrigger.OnInterstitialClosed(placement);
        InterstitialShowing.Invoke();
    }
}

/// <summary>What the ads manager knows of no-ads: whether it is owned, when to offer it, and in which popup.</summary>
public sealed record NoAdsOffer(Condition IsOwned, NoAdsPopupTriggerController NoAdsPopupTrigger, UIStateBase PopupState);
