/*
 * Creates the variables and events that several features pass around, and registers the remote
 * settings for the tutorial, the revive and the debug menu. LevelsFeature comes first, as its
 * board and event are wrapped here.
 */
namespace Sorting.Game;

/// <summary>The variables, events and records that belong to no single feature.</summary>
public sealed class SharedFeature(CoreFeature core, LevelsFeature levels)
{
    /// <summary>
    /// Wraps the same board variable that LevelsFeature stores, not a second one.
    /// </summary>
    public GameVariables Variables { get; } = new(core.Storage, core.PlayerLevel, levels.Board);

    public GameEvents Events { get; } = new(levels.BoardChanged);

    public TutorialSettingsVariable_Configurable Tutorial { get; } = core.Remote.Add(new TutorialSettingsVariable_Configurable());

    public LevelFailedReviveVariable_Configurable Revive { get; } = core.Remote.Add(new LevelFailedReviveVariable_Configurable());

    public DebugMenuDataVariable_Configurable DebugMenu { get; } = core.Remote.Add(new DebugMenuDataVariable_Configurable());
}
