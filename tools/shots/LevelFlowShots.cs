/*
 * Stages the popups around a level: the one before it, the win, the loss, and the restart or
 * surrender. At prepares the player's stored values and level, and the stage action does the rest.
 * Win, RunOutOfTime and RunOutOfMoves each start a level, bring it to its end and wait for a
 * button, so a caller can go on pressing as soon as they return.
 */
namespace Sorting.Tools;

/// <summary>The popups before and after a level.</summary>
public static class LevelFlowShots
{
    private const int BonusLevel = 9;

    public static IReadOnlyList<Shot> All { get; } =
    [
        At("flow_pre_level_locked", 5, OpenPreLevel),
        At("flow_pre_level_bonus", 19, OpenPreLevel),
        At("flow_pre_level_hard", 14, OpenPreLevel),
        At("flow_pre_level", 23, game =>
        {
            game.Gameplay.PowerUps.AddUnlimitedTime(PowerUps.ExtraTime, minutes: 30);
            OpenPreLevel(game);
        }, ("super_magnet", 3)),
        At("flow_won_first", 0, game => Win(game, "claim")),
        At("flow_won", 22, game => Win(game, "claim")),
        At("flow_won_gems", 8, game =>
        {
            Win(game, "claim");
            game.Click("claim");
            game.Run(0.95f);
        }),
        At("flow_won_bonus_flying", BonusLevel, game =>
        {
            // Waiting for the skip button stops while the reward is still flying; flow_won_bonus
            // waits for continue instead, which comes when it is over.
            Win(game, "skip");
            game.Run(2.2f);
        }),
        At("flow_won_bonus", BonusLevel, game =>
        {
            Win(game, "continue");
            game.Run(0.5f);
        }),
        At("flow_lost_time", 7, RunOutOfTime),
        At("flow_lost_magnet", 3, RunOutOfMoves),
        At("flow_lost_stock", 3, RunOutOfMoves, ("magnet", 2)),
        At("flow_lost_stuck", 1, RunOutOfMoves),
        At("flow_restart", 2, game =>
        {
            game.StartLevel();
            game.Press("pause", "restart");
        }),
        At("flow_give_up", 22, game =>
        {
            RunOutOfTime(game);
            game.Press("give_up");
        }, ("shields", 0)),
        At("flow_last_chance", 12, game =>
        {
            // Goes one press further than flow_restart, confirming the restart with no shields in
            // store.
            game.StartLevel();
            game.Press("pause", "restart", "yes");
            game.Run(0.5f);
        }, ("shields", 0)),
    ];

    private static Shot At(string name, int playerLevel, Action<HeadlessGame> stage, params (string Key, int Value)[] stored)
    {
        // The ladder streak is 4 above level 9 and 0 up to it: level 12 gets 4, level 9 itself
        // gets 0.
        int ladderStreak = playerLevel > BonusLevel ? 4 : 0;
        var player = new GameSetup().Having(("gems", 1250), ("win_streak", 2), ("win_streak_ladder_value", ladderStreak));
        // The shot's own values are applied after the common ones, and the level last.
        return new Shot(name, stage) { Setup = player.Having(stored).AtLevel(playerLevel) };
    }

    private static void OpenPreLevel(HeadlessGame game) => game.Resume();

    /// <summary>
    /// Stars and shards are credited before CompleteLevel, so that the popup has them to show. Only
    /// a bonus board gets shards, 47 of them. The awaited button decides how far the popup has got
    /// on return.
    /// </summary>
    private static void Win(HeadlessGame game, string awaitedButton)
    {
        game.StartLevel();
        var board = game.Board;
        board.CollectStars(completed: true);
        board.CollectGemsShards(board.IsBonus ? 47 : 0);
        game.Gameplay.Manager.CompleteLevel();
        game.WaitFor(awaitedButton);
    }

    /// <summary>
    /// Lose ends the level at once, so the clock does not have to run down.
    /// </summary>
    private static void RunOutOfTime(HeadlessGame game)
    {
        game.StartLevel();
        game.Lose();
        game.WaitFor("give_up");
    }

    private static void RunOutOfMoves(HeadlessGame game)
    {
        // Each group holds three different letters and no gap, so nothing matches and no item has
        // a place to go. The game has to notice this by itself, as Lose is not called; the wait
        // ends when it offers to give up.
        game.StartLevel(board => board.Draw("ABC BCA CAB"));
        game.WaitFor("give_up");
    }
}
