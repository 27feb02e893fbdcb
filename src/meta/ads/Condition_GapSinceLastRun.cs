namespace Sorting.Meta;

/// <summary>Carries the gap between two interstitials across a restart. Within a run the ad handler keeps it.</summary>
public sealed class Condition_GapSinceLastRun(StorageSystem storage, LarkspinGameConfig_Ads config) : Condition
{
    private readonly DateTimeVariable _lastShown = storage.Add(new DateTimeVariable("last_interstitial_time"));
    private bool _shownInThisRun;

    // Either way round, so that a clock which was set far back does not stop the ads for as long.
    public override bool IsValid =>
        _shownInThisRun || (Now - _lastShown.Value).Duration().TotalSeconds >= config.data.min_time_between_ads;

    private static DateTime Now => Engine.Current.Clock.UtcNow;

    public void RecordInterstitial()
    {
        _lastShown.Value = Now;
        _shownInThisRun = true;
    }
}
