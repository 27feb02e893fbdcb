using System.Runtime.CompilerServices;

namespace Larkspin;

/// <summary>Requests to the service that links an installation to the campaign that brought it.</summary>
public sealed class AttributionCommands([CallerMemberName] string name = "") : Command(name)
{
    /// <summary>Takes the event's name.</summary>
    public static readonly AttributionCommands TrackEvent = new();
}

public static class AttributionEvents
{
    public static readonly Event<(AttributionState State, bool Succeeded)> OnAttributionUpdate = new();
}

public enum AttributionState
{
    Preliminary,
    Final,
    Updated,
}
