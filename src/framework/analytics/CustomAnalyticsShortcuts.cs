using System.Runtime.CompilerServices;

namespace Larkspin;

/// <summary>Sends analytics events over the bus. Where no analytics service listens, they are dropped.</summary>
public static class CustomAnalyticsShortcuts
{
    public static void LogEvent(string name, params Parameter[] parameters) =>
        Facade.Instance.Execute(CustomAnalyticsCommands.LogEvent, (name, parameters));

    public static void LogException(Exception failure, string text) =>
        Facade.Instance.Execute(CustomAnalyticsCommands.LogException, (failure, text));
}

public sealed class CustomAnalyticsCommands([CallerMemberName] string name = "") : Command(name)
{
    /// <summary>Takes a pair of the event's name and an array of its parameters.</summary>
    public static readonly CustomAnalyticsCommands LogEvent = new();

    /// <summary>Takes a pair of an exception and a text.</summary>
    public static readonly CustomAnalyticsCommands LogException = new();
}
