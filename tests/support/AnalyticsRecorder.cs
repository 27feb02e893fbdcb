namespace Sorting.Tests;

/// <summary>Listens on the bus beside the real analytics service.</summary>
public sealed class AnalyticsRecorder() : Subsystem(typeof(CustomAnalyticsCommands))
{
    private readonly List<(string Name, Parameter[] Parameters)> _events = [];

    public IEnumerable<string> Names => _events.Select(sent => sent.Name);

    /// <summary>The parameters of each event of that name, oldest first.</summary>
    public List<Dictionary<string, object?>> Sent(string name) =>
    [
        .. _events
            .Where(sent => sent.Name == name)
            .Select(sent => sent.Parameters.ToDictionary(each => each.parameterName, each => each.parameterValue)),
    ];

    public override void Initialize() => _events.Clear();

    public override object? ExecuteCommand(Command command, object? parameters)
    {
        if (parameters is (string name, Parameter[] values))
            _events.Add((name, values));
        return null;
    }
}
