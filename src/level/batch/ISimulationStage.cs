namespace Sorting.Level;

/// <summary>The gameplay screen and the level review, on which a batch simulation shows the boards that it measures.</summary>
public interface ISimulationStage
{
    /// <summary>The seconds on the level's clock.</summary>
    int GameplayTime { get; }

    /// <summary>Readies the gameplay screen for a simulated level.</summary>
    void SetupGame();

    /// <summary>Shows the live board as a simulated level.</summary>
    void InitializeBoard();

    /// <summary>Puts a level on the live board with its own seed for that difficulty, and no theme.</summary>
    void LoadLevel(string levelId, LevelDifficulty difficulty);

    /// <summary>Puts a level on the live board at the review's present difficulty and theme.</summary>
    void TryLoadLevel(string levelId);

    /// <summary>Moves on through the catalogue, and round to its start.</summary>
    void LoadNextLevel();
}
