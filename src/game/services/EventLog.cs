namespace Sorting.Game;

/// <summary>The analytics service: one line of JSON for each event, in a file that never leaves the device.</summary>
public sealed class EventLog(ILogFile file) : IAnalyticsService
{
    public const string FileName = "events.jsonl";

    public void LogEvent(string name, IReadOnlyList<Parameter> parameters)
    {
        var values = new OrderedDictionary<string, object?>();
        foreach (var parameter in parameters)
            values[parameter.parameterName] = parameter.parameterValue;
        file.Append(JsonFormat.Full.Write(new { name, parameters = values }));
    }
}
