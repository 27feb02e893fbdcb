namespace KiteRally;

/// <summary>Tells the event how the game's levels go.</summary>
public interface ILevelResultProvider
{
    SimpleEvent OnLevelStarted { get; }

    /// <summary>Raised once the player level has gone up.</summary>
    SimpleEvent OnLevelWon { get; }

    SimpleEvent OnLevelLost { get; }

    SimpleEvent OnLevelRestarted { get; }
}
