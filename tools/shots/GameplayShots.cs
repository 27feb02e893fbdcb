/*
 * Stages shots inside a started level. InLevel sets the player's level, starts it and runs the
 * stage action, which changes the board, the timers or the UI state and then runs the game up to
 * the wanted moment. Open activates a popup's state directly, with no button pressed.
 */
namespace Sorting.Tools;

/// <summary>The gameplay screen's bars and effects, and the popups that belong to it.</summary>
public static class GameplayShots
{
    private const int HardLevel = 244;

    /// <summary>
    /// Zip pairs chapters with HomeShots.ChapterLevels by position and stops at the shorter list,
    /// so a chapter without a level there gets no shot and raises no error.
    /// </summary>
    public static IReadOnlyList<Shot> All { get; } =
    [
        InLevel("play_first_level", 0, game => game.Run(1.2f)),
        .. ThemeArt.Chapters.Zip(
            HomeShots.ChapterLevels, (theme, level) => InLevel($"play_chapter_{theme.Id}", level, game => game.Run(0.5f))),
        InLevel("play_match", 20, game =>
        {
            var (player, board) = (new PointerPlayer(game), game.Board);
            // Plays real moves until half of the goals are met. A text from PlayMove means that it
            // failed, and throwing keeps the loop from going on without progress.
            while (board.GetGoalsProgress() < 0.5f)
            {
                if (player.PlayMove() is { } failure)
                    throw new InvalidOperationException(failure);
            }

            game.Run(0.2f);
        }),
        InLevel("play_bonus", 9, game =>
        {
            // Reports the matches straight to the board manager, so no item has to be moved.
            for (int match = 0; match < 5; match++)
                game.Gameplay.BoardManager.OnItemsMatched(1);
            game.Run(1.5f);
        }),
        InLevel("play_frozen_timer", 10, game =>
        {
            // The freeze is set before the timer starts, so the timer finds it in place from its
            // first tick.
            game.Game.Shared.Variables.GameplayTimeFreeze.Value = 20;
            game.Gameplay.Timers.StartGameplayTimer();
            game.Run(5);
        }),
        InLevel("play_last_seconds", 3, game =>
        {
            // Written after StartLevel, so it replaces the time that the level began with.
            game.Game.Shared.Variables.GameplayTime.Value = 8;
            game.Gameplay.Timers.StartGameplayTimer();
            game.Run(0.45f);
        }),
        InLevel("play_pause", 3, game => Open(game, game.States.Pause)),
        InLevel("play_pause_hard", HardLevel, game => Open(game, game.States.Pause)),
        InLevel("play_review", 3, game =>
        {
            Open(game, game.States.Reviews);
            // First throws if no button has this name, so the popup must be open before the
            // search.
            game.Host.Click(game.Host.Root.FindAll<Button>().First(button => button.Name == "stars_3"));
            game.Run(0.3f);
        }),
    ];

    private static Shot InLevel(string name, int playerLevel, Action<HeadlessGame> stage) => new(name, game =>
    {
        game.StartLevel();
        stage(game);
    })
    { Setup = new GameSetup().AtLevel(playerLevel) };

    private static void Open(HeadlessGame game, UIStateBase state)
    {
        state.Activate();
        game.Run(1);
    }
}
