using KiteRally;

namespace Sorting.Game;

/// <summary>Tells the Kite Rally how each level that the player leaves has ended. A break is no result.</summary>
public sealed class KiteRallyLevelResultProvider : ILevelResultProvider
{
    public KiteRallyLevelResultProvider(GameEvents events, StringVariable levelEndResult)
    {
        events.GameplayStarted.Subscribe(OnLevelStarted.Invoke);
        events.GameplayFinished.Subscribe(() => EventFor(levelEndResult.Value)?.Invoke());
    }

    public SimpleEvent OnLevelStarted { get; } = new();

    public SimpleEvent OnLevelWon { get; } = new();

    public SimpleEvent OnLevelLost { get; } = new();

    public SimpleEvent OnLevelRestarted { get; } = new();

    private SimpleEvent? EventFor(string result) => result switch
    {
        LevelEnd.Win => OnLevelWon,
        LevelEnd.Lose => OnLevelLost,
        LevelEnd.Restart => OnLevelRestarted,
        _ => null,
    };
}
