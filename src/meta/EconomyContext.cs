namespace Sorting.Meta;

/// <summary>What every manager of the economy stands on.</summary>
/// <param name="SystemsInitialized">Raised once the stored values are loaded, after the initializer's own event.</param>
public sealed record EconomyContext(
    StorageSystem Storage,
    RemoteRecords Remote,
    LarkspinAutoInitializer Initializer,
    SimpleEvent SystemsInitialized,
    GameVariables Variables,
    AnalyticsManager Analytics)
{
    /// <summary>Counted from 0.</summary>
    public int PlayerLevel => Variables.PlayerLevel.Value;

    /// <summary>The level that is played next, counted from 1 as unlock levels and analytics count.</summary>
    public int LevelNumber => PlayerLevel + 1;
}
