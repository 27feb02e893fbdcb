namespace Sorting.Meta;

/// <summary>The channel on which every event that the game sends is noted.</summary>
public sealed class AnalyticsEventsLogger : AbstractLogger<AnalyticsEventsLogger>;
