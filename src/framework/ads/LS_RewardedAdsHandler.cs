namespace Larkspin;

/// <summary>Shows the ad that a player has chosen to watch for a reward.</summary>
public sealed class LS_RewardedAdsHandler(AdsSystem system, IReadOnlyList<IFullScreenAd> units)
    : LS_BaseFullScreenAdsHandler(system, units, "rewarded")
{
    private int _adsShown;

    /// <summary>Runs exactly one of the three actions, once.</summary>
    public void AttemptShow(string placement, out string result, Action onReward, Action onNotRewarded, Action onNotLoaded)
    {
        if (FindCommonViolation() is { } violation)
        {
            result = QuickReportConditionsViolated(placement, violation);
            onNotLoaded();
            return;
        }

        var rewarded = ads.BestLoaded();
        // On equal revenue the rewarded ad wins.
        if (FindStandIn() is { } standIn && (rewarded is null || standIn.Revenue > rewarded.Revenue))
        {
            result = "Attempt show interstitial as rewarded";
            AdsLogger.Log(result);
            ReportAttempt(placement);
            // Shown directly, so the interstitial handler's pacing and timers play no part.
            standIn.Show(placement, OnClosed);
        }
        else if (rewarded is not null)
        {
            result = "Attempt show rewarded";
            lastShowTimer.Start();
            _adsShown++;
            rewarded.Show(placement, OnClosed);
        }
        else
        {
            result = "unknown";
            ReportAttempt(placement);
            onNotLoaded();
        }

        void OnClosed(bool earned) => (earned ? onReward : onNotRewarded)();
    }

    /// <summary>
    /// Networks are filtered before the best is chosen, so a barred ad cannot hide an allowed one.
    /// With min_ads_shown at 2, the third request is the first that the network may fill.
    /// </summary>
    private IFullScreenAd? FindStandIn() =>
        System.Interstitial.ads.Where(ad => System.config.DynamicAllocation.Value.Allows(ad.Network, _adsShown)).BestLoaded();
}
