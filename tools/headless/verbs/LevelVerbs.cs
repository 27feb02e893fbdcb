namespace Sorting.Tools;

/// <summary>Takes a headless game straight into a level, whatever it was showing, and to that level's end.</summary>
public static class LevelVerbs
{
    private const int AmpleTime = 900;
    private const float EntranceSeconds = 1;
    private const float SettleSeconds = 0.6f;

    extension(HeadlessGame game)
    {
        /// <summary>Starts the player's current level afresh, and runs until its shelves can be touched.</summary>
        /// <param name="edit">Changes the board after it has been dealt and before it is shown.</param>
        public void StartLevel(Action<BoardData>? edit = null, params PowerUps[] preLevelPowerUps)
        {
            game.Engine.MakeCurrent();
            var manager = game.Gameplay.Manager;
            manager.BoardData.GameFinished = true;
            manager.TryInitializeNewBoardData(GameType.Progression, refreshThemeIfNeeded: true);
            edit?.Invoke(manager.BoardData);
            manager.StartGameNew(preLevelPowerUps);
            game.Run(SettleSeconds);
            game.RunUntil(() => game.InputBlockers.IsEmpty);
        }

        /// <summary>Starts any board in place of the current level's, and runs until it has come into view.</summary>
        /// <param name="decorate">Changes the board after the game has placed its own extras, and before it is shown.</param>
        public PointerPlayer StartBoard(BoardData board, Action<BoardData>? decorate = null)
        {
            game.Engine.MakeCurrent();
            board.Level = game.Core.PlayerLevel.Value;
            game.Game.Levels.Board.Value = board;
            game.Gameplay.Manager.StartGameNew();
            decorate?.Invoke(board);
            game.Run(EntranceSeconds);
            return new PointerPlayer(game);
        }

        /// <summary>Does what the play button does: resumes the saved board, or starts the next.</summary>
        public void Resume()
        {
            game.Engine.MakeCurrent();
            game.Gameplay.Manager.StartGame();
            game.Run(EntranceSeconds);
        }

        /// <summary>The board of a level of the catalogue, by its id.</summary>
        public BoardData Deal(int levelId, string? theme = null) => game.Deal(
            game.Game.Levels.Reader.GetLevel(levelId / LevelsReader.LevelMaskId, levelId)
                ?? throw new ArgumentException($"There is no level {levelId}.", nameof(levelId)),
            theme);

        public BoardData Deal(string line, string? theme = null)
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

        /// <summary>Completes the level without playing it, and runs until the level-won state has been entered.</summary>
        public void Win()
        {
            game.Engine.MakeCurrent();
            game.Gameplay.Manager.CompleteLevel();
            game.RunUntil(() => game.Board.GameFinished);
        }

        /// <summary>Lets the time run out, and runs until the level-lost state has been entered.</summary>
        public void Lose()
        {
            game.Engine.MakeCurrent();
            game.Game.Shared.Variables.GameplayTime.Value = 1;
            game.Gameplay.Timers.StartGameplayTimer();
            game.RunUntil(() => game.States.System.ContainsState(game.States.LevelLost));
        }
    }
}
