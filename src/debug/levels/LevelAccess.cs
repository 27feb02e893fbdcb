namespace Sorting.Debug;

/// <summary>Gets a tester to the board, with no need of a life and past the popups that a player would see.</summary>
public sealed class LevelAccess(GameplayManager gameplay, LevelStates states)
{
    public const string OnlyInLevel = "This works only inside a level.";

    public bool IsInLevel => states.System.ContainsState(states.Game);

    /// <summary>Closes every popup and, from the home screen, resumes or starts the player's level.</summary>
    public void ShowBoard()
    {
        if (IsInLevel)
        {
            states.System.OnBackAll();
            return;
        }

        gameplay.TryInitializeNewBoardData(GameType.Progression, refreshThemeIfNeeded: false);
        if (gameplay.BoardData.GameStarted)
            gameplay.StartGameRestore();
        else
            gameplay.StartGameNew();
    }

    /// <summary>A board that was prepared during a level has taken the place of the one on screen, so it is started.</summary>
    public void StartPreparedBoard()
    {
        if (IsInLevel && !gameplay.BoardData.GameStarted)
            gameplay.StartGameNew();
    }

    /// <summary>Closes every popup and acts, if a level is on screen.</summary>
    /// <returns>What to tell the tester.</returns>
    public string OnBoard(Action action)
    {
        if (!IsInLevel)
            return OnlyInLevel;

        states.System.OnBackAll();
        action();
        return "";
    }
}
