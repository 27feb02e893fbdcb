namespace Sorting.Meta;

/// <summary>Counts the starts that come a whole day or more after the one before, and reports the first ten.</summary>
internal sealed class ActiveDaysCounter(StorageSystem storage)
{
    private const int ReportedDays = 10;

    private readonly DateTimeVariable _lastPlayedTime = storage.Add(new DateTimeVariable("last_played_time"));
    private readonly IntVariable _retentionDays = storage.Add(new IntVariable("retention_days"));

    public void CountStart()
    {
        var now = Engine.Current.Clock.UtcNow;
        if ((now - _lastPlayedTime.Value).TotalDays >= 1 && ++_retentionDays.Value <= ReportedDays)
            AnalyticsSender.Send($"active_days_{_retentionDays.Value}");
        _lastPlayedTime.Value = now;
    }
}
