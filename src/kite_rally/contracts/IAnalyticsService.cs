namespace KiteRally;

/// <summary>Reports the steps of an event, from <see cref="Initialize"/> until <see cref="Deinitialize"/>.</summary>
public interface IAnalyticsService
{
    void Initialize();

    void Deinitialize();

    void TrackEventStarted(AnalyticsData data);

    void TrackEventEnded(AnalyticsData data, string endReason);

    void TrackLevelStarted(AnalyticsData data);

    void TrackLevelWon(AnalyticsData data);

    void TrackLevelLost(AnalyticsData data);

    void TrackLevelRestarted(AnalyticsData data);
}
