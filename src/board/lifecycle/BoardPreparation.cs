namespace Sorting.Board;

/// <summary>Builds the next board ahead of time and starts loading the art that it will be shown in.</summary>
public sealed class BoardPreparation(
    LiveBoard board, LevelsReader levelsReader, SavedBoardCheck savedBoard, ThemesManager skins, ThemeProgressionManager themes)
{
    private int PlayerLevel => board.Variables.PlayerLevel.Value;

    public bool CanRestoreGame(GameType gameType, int level) => savedBoard.CanRestoreGame(gameType, level);

    public void TryInitializeNewBoardData(GameType gameType, bool refreshThemeIfNeeded)
    {
        if (!CanRestoreGame(gameType, PlayerLevel))
            Build(levelsReader.GetCurrentLevelData(), PlayerLevel);

        skins.LoadDifficultyAssets(levelsReader.GetLevelDifficultyLabel(board.Data.Level)).Forget();

        // The home screen reveals the theme of a chapter that has just begun, when it celebrates that chapter.
        if (refreshThemeIfNeeded && !themes.ChapterCompleteIsDue())
            themes.LoadThemeAssets().Forget();

        if (board.Data.IsBonus)
            themes.LoadBonusLevelAssets().Forget();
        else
            themes.UnloadBonusLevelAssets();

        board.Events.NewBoardDataInitialized.Invoke();
    }

    /// <summary>Builds a finished board anew from its own level.</summary>
    public void RestartGame() => Build(levelsReader.GetLevelData(board.Data), board.Data.Level);

    private void Build(LevelData level, int playerLevel)
    {
        level.InitializeDynamicData(false);
        board.Data.Initialize(level, playerLevel, GameType.Progression);
    }
}
