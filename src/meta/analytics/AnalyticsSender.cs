/*
 * Sends named events to the analytics service and logs them. SendAttribution first runs the
 * tracking command and then goes through SendAnalyticsEvent, so one attribution event is also an
 * analytics event and leaves two log entries.
 */
namespace Sorting.Meta;

/// <summary>Hands an event to its service and notes it in the log.</summary>
internal static class AnalyticsSender
{
    public static void SendAnalyticsEvent(string name, params Parameter[] parameters)
    {
        CustomAnalyticsShortcuts.LogEvent(name, parameters);
        AnalyticsEventsLogger.Log(
            () => string.Join('\n', [$"Sent analytics event: {name}", .. parameters.Select(each => each.ToString())]),
            LogSeverity.Info);
    }

    public static void SendAttribution(string name)
    {
        Facade.Instance.Execute(AttributionCommands.TrackEvent, name);
        SendAnalyticsEvent(name);
        AnalyticsEventsLogger.Log(() => $"Sent attribution event: {name}", LogSeverity.Info);
    }
}
