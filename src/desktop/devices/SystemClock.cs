/*
 * Passes on .NET's UTC time and local time zone, holding no state, so that any instance serves
 * alike.
 */
using System.Diagnostics.CodeAnalysis;

namespace Sorting.Desktop;

/// <summary>The computer's own clock and time zone.</summary>
public sealed class SystemClock : IClock
{
    [SuppressMessage("ApiDesign", "RS0030", Justification = "This is the one place that reads the wall clock.")]
    public DateTime UtcNow => DateTime.UtcNow;

    public TimeZoneInfo Zone => TimeZoneInfo.Local;
}
