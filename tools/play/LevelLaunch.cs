namespace Sorting.Tools;

/// <summary>Takes a headless game straight into a level, whatever it was showing.</summary>
public static class LevelLaunch
{
    private const int AmpleTime = 900;
    private const float EntranceSeconds = 1;
    private const float SettleSeconds = 0.6f;

    /// <summary>Past the tutorial hand, and before any power-up has been unlocked.</summary>
    public static GameSetup SecondLevel => new() { Stored = { ["player_level"] = "1" } };

    /// <summary>A level of the catalogue, by its id.</summary>
    public static BoardData Deal(this HeadlessGame game, int levelId, string? theme = null) => game.Deal(
        game.Game.Levels.Reader.GetLevel(levelId / LevelsReader.LevelMaskId, levelId)
            ?? throw new ArgumentException($"There is no level {levelId}.", nameof(levelId)),
        theme);

    public static BoardData Deal(this HeadlessGame game, string line, string? theme = null)
    {
        game.Engine.MakeCurrent();
        var level = game.Game.Levels.Reader.Parse(line, LevelDifficulty.Medium, AmpleTime, theme);
        level.InitializeDynamicData();
        var board = new BoardData();
        board.Initialize(level, game.Core.PlayerLevel.Value, GameType.Progression);

        // A saved board is not resumed if its number is foreign to the player's level; one without a number is.
        board.Id = $"chosen {board.Id}";
        return board;
    }

    /// <summary>Starts the board as the level in play, and waits until it has come into view.</summary>
    /// <param name="decorate">Changes the board after the game has placed its own extras, and before it is shown.</param>
    public static PointerPlayer Start(this HeadlessGame game, BoardData board, Action<BoardData>? decorate = null)
    {
        game.Engine.MakeCurrent();
        board.Level = game.Core.PlayerLevel.Value;
        game.Game.Levels.Board.Value = board;
        game.Game.Gameplay.Manager.StartGameNew();
        decorate?.Invoke(board);
        game.Run(EntranceSeconds);
        return new PointerPlayer(game);
    }

    /// <summary>Starts the player's current level afresh, and runs until its shelves can be touched.</summary>
    /// <param name="edit">Changes the board after it has been dealt and before it is shown.</param>
    public static void StartLevel(this HeadlessGame game, Action<BoardData>? edit = null, params PowerUps[] preLevelPowerUps)
    {
        game.Engine.MakeCurrent();
        var manager = game.Game.Gameplay.Manager;
        manager.BoardData.GameFinished = true;
        manager.TryInitializeNewBoardData(GameType.Progression, refreshThemeIfNeeded: true);
        edit?.Invoke(manager.BoardData);
        manager.StartGameNew(preLevelPowerUps);
        game.Run(SettleSeconds);
        game.RunUntil(() => game.Game.Shared.Variables.InputBlockers.IsEmpty);
    }

    /// <summary>Does what the play button does: resumes the saved board, or starts the next.</summary>
    public static void Resume(this HeadlessGame game)
    {
        game.Engine.MakeCurrent();
        game.Game.Gameplay.Manager.StartGame();
        game.Run(EntranceSeconds);
    }
}
