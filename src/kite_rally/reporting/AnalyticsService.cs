/*
 * Turns the rally's events into analytics calls. Initialize subscribes a handler to each of them;
 * the handler takes a fresh snapshot and passes it to its Track method. Every Track method ends in
 * Send, which logs under one event name and tells the steps apart by the action parameter.
 * Deinitialize ends the subscriptions.
 */
namespace KiteRally;

/// <summary>Sends one analytics event, with an action, for each step of the rally.</summary>
public sealed class AnalyticsService(KiteRallySystem system) : IAnalyticsService
{
    private IDisposable[] _subscriptions = [];

    /// <summary>
    /// Computed at each read, so a handler reports the ranks, scores and time left when its event
    /// fires, not when it was subscribed.
    /// </summary>
    private AnalyticsData Present => AnalyticsData.Of(system);

    /// <summary>
    /// Call it once before each Deinitialize: a second call replaces the array, and the earlier
    /// subscriptions would go on sending with nothing left to dispose them.
    /// </summary>
    public void Initialize() => _subscriptions =
    [
        system.OnEventStarted.Subscribe(() => TrackEventStarted(Present)),
        system.OnLevelStarted.Subscribe(() => TrackLevelStarted(Present)),
        system.OnLevelWon.Subscribe(() => TrackLevelWon(Present)),
        system.OnLevelLost.Subscribe(() => TrackLevelLost(Present)),
        system.OnLevelRestarted.Subscribe(() => TrackLevelRestarted(Present)),
        system.OnEventEnded.Subscribe(reason => TrackEventEnded(Present, reason)),
    ];

    /// <summary>
    /// Does nothing before Initialize, as the array is then empty.
    /// </summary>
    public void Deinitialize() => Array.ForEach(_subscriptions, subscription => subscription.Dispose());

    public void TrackEventStarted(AnalyticsData data) => Send(Constants.ActionEventStart, data);

    public void TrackEventEnded(AnalyticsData data, string endReason) =>
        Send(Constants.ActionEventEnd, data, new Parameter(Constants.ParamEndReason, endReason));

    public void TrackLevelStarted(AnalyticsData data) => Send(Constants.ActionLevelStart, data);

    public void TrackLevelWon(AnalyticsData data) => Send(Constants.ActionLevelWin, data);

    public void TrackLevelLost(AnalyticsData data) => Send(Constants.ActionLevelLose, data);

    public void TrackLevelRestarted(AnalyticsData data) => Send(Constants.ActionLevelRestart, data);

    /// <summary>
    /// The extra parameters come after the shared ones; only the end of an event passes one, its
    /// reason.
    /// </summary>
    private static void Send(string action, AnalyticsData data, params Parameter[] extra) => CustomAnalyticsShortcuts.LogEvent(
        Constants.AnalyticsEventName,
        [
            new(Constants.ParamGlobalProgressionLevel, data.GlobalProgressionLevel),
            new(Constants.ParamEventId, data.EventId),
            new(Constants.ParamAction, action),
            new(Constants.ParamPlayerPosition, data.PlayerPosition),
            new(Constants.ParamPlayerScore, data.PlayerScore),
            new(Constants.ParamOpponentsPosition, data.OpponentsPosition),
            new(Constants.ParamOpponentsLevelGap, data.OpponentsLevelGap),
            new(Constants.ParamEventProgress, data.EventProgress),
            new(Constants.ParamEventTimeLeft, data.EventTimeLeft),
            .. extra,
        ]);
}
