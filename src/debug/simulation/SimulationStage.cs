/*
 * Adapts three game objects to ISimulationStage by plain forwarding: set-up goes to the gameplay
 * manager, the board and its clock to the board manager, and level loading to the review. Both
 * set-up calls fix the simulator flag to true.
 */
namespace Sorting.Debug;

/// <summary>Lends a batch simulation the gameplay screen and the level review.</summary>
public sealed class SimulationStage(GameplayManager gameplay, BoardManager boardManager, UIView_Debug_ReviewLevels review)
    : ISimulationStage
{
    public int GameplayTime => boardManager.Variables.GameplayTime.Value;

    public void SetupGame() => gameplay.SetupGame(simulator: true);

    public void InitializeBoard() => boardManager.InitializeBoard(simulator: true);

    public void LoadLevel(string levelId, LevelDifficulty difficulty) => review.LoadLevel(levelId, difficulty);

    public void TryLoadLevel(string levelId) => review.TryLoadLevel(levelId);

    public void LoadNextLevel() => review.LoadNextLevel();
}
