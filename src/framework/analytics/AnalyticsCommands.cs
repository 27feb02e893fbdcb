using System.Runtime.CompilerServices;

namespace Larkspin;

/// <summary>What the analytics service knows of the player.</summary>
public sealed class AnalyticsCommands([CallerMemberName] string name = "") : Command(name)
{
    /// <summary>Answers the number of launches, this one included, as an int.</summary>
    public static readonly AnalyticsCommands GetSessionCount = new();

    /// <summary>Answers the seconds played over all launches, as an int.</summary>
    public static readonly AnalyticsCommands GetTimeSpent = new();
}
