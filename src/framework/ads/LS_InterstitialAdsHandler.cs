/*
 * Picks the best loaded interstitial, runs it through an ordered list of refusals, and then starts
 * a timer and shows it, at once or after a wait. A refusal is reported with its reason, and the
 * game goes on through onClose. Placements named ad_break keep a timer of their own and skip the
 * level and pacing checks.
 */
namespace Larkspin;

/// <summary>Decides whether an interstitial may interrupt the player, and shows the one that pays most.</summary>
public sealed class LS_InterstitialAdsHandler(AdsSystem system, IReadOnlyList<IFullScreenAd> units)
    : LS_BaseFullScreenAdsHandler(system, units, "interstitial")
{
    private const string AdBreak = "ad_break";

    private readonly LS_Timer _lastAdBreakShowTimer = new();

    private AdSystemConfig Pacing => System.config.data;

    /// <summary>Runs <paramref name="onClose"/> exactly once: when the ad closes, or at once when none is shown.</summary>
    public void AttemptShow(
        string placement,
        Action onClose,
        out string result,
        bool sendCanvasEvents = false,
        float waitDuration = 0,
        Action? onAboutToShow = null,
        bool force = false)
    {
        // Chosen before the checks, because a high-CPM ad can pass some of them by its own right.
        var best = ads.BestLoaded();
        if (FindViolation(placement == AdBreak, best, force) is { } violation)
        {
            result = QuickReportConditionsViolated(placement, violation);
            onClose();
            return;
        }

        result = $"AttemptShow: {placement}";
        AdsLogger.Log(result);
        // The conditions allowed an ad but none is loaded. No timer is started, so the next
        // attempt is not held back by this one.
        if (best is null)
        {
            ReportAttempt(placement);
            onClose();
            return;
        }

        // Pacing counts from the decision, not from the ad's opening, so the wait below is already
        // part of the interval.
        MarkAdShown(placement);
        if (sendCanvasEvents)
        {
            onAboutToShow?.Invoke();
            Routine.After(waitDuration, () => Show(best, placement, onClose));
        }
        else
        {
            Show(best, placement, onClose);
        }
    }

    private void MarkAdShown(string placement) => (placement == AdBreak ? _lastAdBreakShowTimer : lastShowTimer).Start();

    private void Show(IFullScreenAd ad, string placement, Action onClose)
    {
        ReportAttempt(placement);
        ad.Show(placement, _ => onClose());
    }

    /// <summary>
    /// Returns the first reason to refuse, or null. The order matters: forcing an ad gets past the
    /// level, the added conditions and the pacing, but not past the common checks or a no-ads
    /// condition.
    /// </summary>
    private string? FindViolation(bool isAdBreak, IAd? best, bool force)
    {
        if (FindCommonViolation() is { } common)
            return common;
        if (System.config.noAdsConditions.Exists(condition => condition.IsValid))
            return "NO_ADS_PURCHASED";
        // The forced impression is tried first, so a qualifying ad uses one up even when the
        // caller passes force.
        if (TrySpendForcedImpression(best) || force)
            return null;
        if (!isAdBreak && Pacing.interstitial_start > System.config.currentLevel.Value)
            return "INTERSTITIAL_START";
        if (System.config.interstitialConditions.Find(condition => !condition.IsValid) is { } violated)
            return $"ADDITIONAL_INTERSTITIAL_CONDITION_{violated.GetType().Name.ToUpperInvariant()}";
        return isAdBreak ? null : FindPacingViolation();
    }

    /// <summary>
    /// Has a side effect: success raises the stored count. With a limit of 3 and a count of 2 the
    /// ad is forced and the count becomes 3, so the next one is not. Success also means that an ad
    /// is loaded, so an impression is not spent on nothing.
    /// </summary>
    private bool TrySpendForcedImpression(IAd? best)
    {
        bool isForced = best is { is_high_cpm: true }
            && System.lastProgressLevel >= Pacing.ad_high_cpm_start
            && System.adHighCpmImpressionsShown.Value < Pacing.ad_high_cpm_force_impressions;
        if (isForced)
            System.adHighCpmImpressionsShown.Value++;
        return isForced;
    }

    /// <summary>
    /// Limits are inclusive: with a minimum of 30 seconds, 29.9 is refused and 30 passes. A timer
    /// that was never started reads as infinite and passes. Rewarded ads do not count here, as
    /// their handler has its own lastShowTimer.
    /// </summary>
    private string? FindPacingViolation()
    {
        if (lastShowTimer.TimePassed < Pacing.min_time_between_ads)
            return "RECENTLY_WATCHED";
        if (_lastAdBreakShowTimer.TimePassed < Pacing.ad_break_postad_exclusion_time)
            return "RECENTLY_WATCHED_AD_BREAK";
        if (Facade.Instance.Execute<int>(AnalyticsCommands.GetSessionCount) < Pacing.interstitial_session_start)
            return "NOT_ENOUGH_USER_SESSIONS";
        if (Facade.Instance.Execute<int>(AnalyticsCommands.GetTimeSpent) < Pacing.interstitial_time_start)
            return "NOT_ENOUGH_TIME_SPENT";
        return null;
    }
}
