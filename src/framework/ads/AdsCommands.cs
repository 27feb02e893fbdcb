using System.Runtime.CompilerServices;

namespace Larkspin;

/// <summary>Requests to the ads system.</summary>
public sealed class AdsCommands([CallerMemberName] string name = "") : Command(name)
{
    /// <summary>Takes a pair of the event's name and an array of its parameters.</summary>
    public static readonly AdsCommands LogAdEvent = new();

    /// <summary>Answers why the handlers are not initialized, as a text.</summary>
    public static readonly AdsCommands GetAdsDisabledReason = new();
}

public static class AdsEvents
{
    public static readonly Event BannerLoad = new();
}
