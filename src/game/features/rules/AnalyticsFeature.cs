/*
 * Builds the one analytics manager while the feature is constructed, so the features passed in
 * must already be complete.
 */
namespace Sorting.Game;

/// <summary>The game's analytics and attribution events.</summary>
public sealed class AnalyticsFeature(CoreFeature core, GameStates states, ServicesFeature services, SharedFeature shared)
{
    public AnalyticsManager Manager { get; } = new(
        core.Storage,
        shared.Variables,
        shared.Events,
        new AnalyticsSources(services.Analytics, services.Purchases, states.AdBreak));
}
