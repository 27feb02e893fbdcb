/*
 * Takes a level from the play button to its end and hands each stage to a collaborator: one
 * prepares the data, one lays the board out, one decides how play ends. StartGame chooses between
 * resuming, asking for lives and opening a new board. Both a new and a resumed game pass through
 * SetupGame, which opens play, and LeaveGameplay closes it again. StartGameNew plays whatever
 * board data is current, so that data must be prepared first.
 */
namespace Sorting.Board;

/// <summary>The road of a level: it is prepared, started or resumed, played, ended and left.</summary>
public sealed class GameplayManager(
    BoardManager boardManager,
    BoardPreparation preparation,
    LevelEnding ending,
    TimersManager timers,
    LevelStates states,
    UIStatesManager uiStates,
    LevelEntry entry)
{
    public BoardData BoardData => boardManager.BoardData;

    public int GemsForLevel => ending.GemsForLevel;

    public bool ShowPreLevelPopup => entry.WinStreak.IsWinStreakLadderAvailable || entry.PowerUps.IsPreLevelPowerUpsUnlocked;

    /// <summary>No ad break may be shown: the level is being simulated, or has just been completed.</summary>
    public bool StopAdBreak
    {
        get => ending.StopAdBreak;
        set => ending.StopAdBreak = value;
    }

    private GameVariables Variables => boardManager.Variables;

    public bool CanRestoreGame(GameType gameType, int level) => preparation.CanRestoreGame(gameType, level);

    public void TryInitializeNewBoardData(GameType gameType, bool refreshThemeIfNeeded) =>
        preparation.TryInitializeNewBoardData(gameType, refreshThemeIfNeeded);

    /// <summary>What the play button does: resumes the saved board, asks for lives, offers power-ups or starts at once.</summary>
    public void StartGame()
    {
        Variables.PlayButtonPressed.Value = true;
        if (CanRestoreGame(GameType.Progression, Variables.PlayerLevel.Value))
        {
            entry.Ads.ShowLevelInterstitial(LevelInterstitialPlacement.level_resume, BoardData.GameType);
            StartGameRestore();
        }
        else if (entry.Lives.Value <= 0)
        {
            // Set before the popup opens, so that gaining lives leads on to the pre-level screen.
            states.MoreLivesPopupNextState.Value = states.PreLevel;
            states.MoreLives.Activate();
        }
        else
        {
            OfferNextBoard();
        }
    }

    public void StartGameNew(IEnumerable<PowerUps>? preLevelPowerUps = null)
    {
        LevelFeedback.Enter();
        ResetParameters();
        // A finished board is built again from its own level, not from the player's current one,
        // which the win has already raised. An unfinished board is used as it was prepared.
        if (BoardData.GameFinished)
            preparation.RestartGame();

        boardManager.InitializeBoard(simulator: false);
        SetupGame(simulator: false);
        // Null becomes an empty list, for which the pre-level sequence applies nothing.
        BoardData.PreLevelPowerUps = [.. preLevelPowerUps ?? []];
        entry.Analytics.ReportNewLevel();
        entry.Analytics.TrackFTUEAction(FTUESteps.StartLevel(Variables.PlayerLevel.Value + 1));
    }

    public void StartGameRestore()
    {
        // Clears a loss that was noted before the board was left. ResetParameters is not called
        // here, so the time spent and the soft exit count carry on.
        Variables.SetLevelEnd("", "");
        LevelFeedback.Enter();
        SetupGame(simulator: false);
        boardManager.RestoreBoard();
    }

    public void ResetParameters()
    {
        timers.ResetTimeSpentInLevel();
        Variables.LevelSoftExitCount.Value = 0;
        Variables.SetLevelEnd("", "");
    }

    public void SetupGame(bool simulator)
    {
        uiStates.ShowGameplayScreen();
        ending.BeginPlay();
        // A win leaves this true, so the next real start has to clear it.
        StopAdBreak = simulator;
        boardManager.Events.GameplayStarted.Invoke();
        timers.StartTimeSpentInLevelTimer();
        entry.ButterflyChest.OnGameStarted();
    }

    /// <summary>Ends play. It follows <see cref="BoardManager.LeaveGameplay"/>, which saves the board.</summary>
    public void LeaveGameplay()
    {
        timers.StopTimeSpentInLevelTimer();
        boardManager.Events.GameplayFinished.Invoke();
        // Kills a loss that is still being played out, and makes a later CompleteLevel do nothing
        // until play begins again.
        ending.EndPlay();
    }

    public void CompleteLevel() => ending.CompleteLevel();

    public void DebugCompleteLevel()
    {
        // Holds with a popup over the gameplay screen too, as the state need not be the current
        // one.
        if (states.System.ContainsState(states.Game))
            CompleteLevel();
    }

    private void OfferNextBoard()
    {
        // Comes before the choice below, so the popup and the immediate start both find the board
        // ready.
        TryInitializeNewBoardData(GameType.Progression, refreshThemeIfNeeded: false);
        if (!ShowPreLevelPopup)
        {
            entry.Ads.ShowLevelInterstitial(LevelInterstitialPlacement.level_start, BoardData.GameType);
            StartGameNew();
        }
        else if (!states.System.ContainsState(states.PreLevel))
        {
            states.PreLevel.Activate();
        }
    }
}

/// <summary>The features that have a say in how a level is entered, or are told of it.</summary>
public sealed record LevelEntry(
    Resource Lives,
    WinStreakManager WinStreak,
    PowerUpsManager PowerUps,
    ButterflyChestManager ButterflyChest,
    AdsManager Ads,
    AnalyticsManager Analytics);
