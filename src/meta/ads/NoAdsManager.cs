namespace Sorting.Meta;

/// <summary>Keeps the player's right to play without ads, for a number of days or for good.</summary>
public sealed class NoAdsManager(StorageSystem storage, BoolVariable boughtNoAds, SimpleEvent onNoAdsStateChanged)
{
    /// <summary>This many days or more mean for good.</summary>
    public const int DaysMeaningForever = 9999;

    private static readonly (int Days, string One, string Many)[] Units =
        [(365, "year", "years"), (30, "month", "months"), (7, "week", "weeks"), (1, "day", "days")];

    public NoAdsTimer NoAdsTimer { get; } = storage.Add(new NoAdsTimer("no_ads_timer"));

    /// <summary>Raised with the days of a new period, but not when a running one is extended.</summary>
    public IntEvent DaysWithNoAdsAwarded { get; } = new();

    public bool NoAdsForeverActive => boughtNoAds.Value;

    public bool NoAdsTemporarilyActive => !NoAdsTimer.IsExpired;

    public bool NoAdsAnyActive => NoAdsTemporarilyActive || NoAdsForeverActive;

    /// <summary>The days in the largest unit that divides them, such as "2 weeks".</summary>
    public static string GetNoAdsDurationText(int days, bool noAds)
    {
        if (noAds || days >= DaysMeaningForever)
            return Localization.Text("forever");

        var unit = Units.First(unit => days % unit.Days == 0);
        return $"{days / unit.Days} {Localization.Text(days == unit.Days ? unit.One : unit.Many)}";
    }

    public void Initialize() => NoAdsTimer.Start();

    /// <summary>Grants whatever a paid pack promises in the way of no ads.</summary>
    public void AwardPack(IIAPPack pack)
    {
        int days = pack.NoAds ? DaysMeaningForever : pack.DaysNoAds;
        if (days > 0)
            AddDaysWithNoAds(days);
    }

    public void AddDaysWithNoAds(int days)
    {
        // Asked of the clock, not of IsExpired: a purchase can be redelivered before the timer's first update.
        bool isRunning = NoAdsTimer.GetRemainingTime() > TimeSpan.Zero;
        if (days >= DaysMeaningForever)
            AwardNoAdsForever();
        else if (days > 0 && !isRunning)
            StartPeriod(days);
        else
            NoAdsTimer.AddDays(days);
        onNoAdsStateChanged.Invoke();
    }

    public void AwardNoAdsForever() => boughtNoAds.Value = true;

    public void ReloadTimerView()
    {
        NoAdsTimer.BlockEvents = false;
        NoAdsTimer.Update();
    }

    public void DebugAdd1Day() => AddDaysWithNoAds(1);

    public void DebugRemove1Day() => AddDaysWithNoAds(-1);

    private void StartPeriod(int days)
    {
        NoAdsTimer.StartTimer(days);
        DaysWithNoAdsAwarded.Invoke(days);
    }
}
