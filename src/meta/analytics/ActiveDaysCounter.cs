namespace Sorting.Meta;

/// <summary>Counts the starts that come a whole day or more after the one before, and reports the first ten.</summary>
internal sealed class ActiveDaysCounter(StorageSystem storage)
{
    private const int ReportedDays = 10;

    private readonly DateTimeVariable _lastPlayedTimeVariable = storage.Add(new DateTimeVariable("last_played_time"));
    private readonly IntVariable _retentionDaysVariable = storage.Add(new CountVariable("retention_days"));

    public void CountStart()
    {
        var now = Engine.Current.Clock.UtcNow;
        if ((now - _lastPlayedTimeVariable.Value).TotalDays >= 1 && ++_retentionDaysVariable.Value <= ReportedDays)
            AnalyticsSender.SendAnalyticsEvent($"active_days_{_retentionDaysVariable.Value}");
        _lastPlayedTimeVariable.Value = now;
    }
}
