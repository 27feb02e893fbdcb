/*
 * Checks which analytics events a level sends, in what order and with which values. Some tests
 * play through the real screens with InLevel; others use OnBoard, which sets up a board without
 * the gameplay screen, and raise the shared events themselves to control their order. SentValues
 * puts the chosen parameters of an event on one line, so a whole series can be compared as a list.
 */
namespace Sorting.Tests;

public sealed class AnalyticsTests
{
    [Fact]
    public void A_level_that_is_left_for_a_moment_and_then_won_tells_its_story_in_order()
    {
        using var game = TestGame.InLevel(playerLevel: 1);
        string[] story = ["level_start", "new_level", "level_end", "level_end", "level_complete", "level_1", "level_2"];

        // Losing the focus ends the level for the analytics with a "break" and the number 1. The
        // win that follows is a second level_end that still carries that number.
        game.SetPaused(true);
        game.SetPaused(false);
        game.Win();

        // Only the names in the story are kept, and of those the last seven, so that events sent
        // while the game was starting up do not matter.
        Assert.Equal(story, game.Analytics.Names.Where(story.Contains).TakeLast(story.Length));
        Assert.Equal(
            ["2 break 1", "2 win 1"], game.SentValues("level_end", "level_mode_level", "level_end_result", "level_break_number"));
        Assert.Contains("win_level_2", game.SentValues("ftue_action", "step"));
    }

    [Theory]
    [InlineData(LevelEnd.Win, 5)]
    [InlineData(LevelEnd.Lose, 4)]
    public void A_level_ends_under_the_number_it_began_with(string result, int playerLevelAfter)
    {
        using var game = OnBoard(playerLevel: 4);
        var shared = game.Game.Shared;
        game.Wallet.Gems.Value = 70;
        // Each power-up holds its own index as its amount, so a mixed-up pair would show in the
        // texts expected below.
        foreach (var (index, powerUp) in game.Wallet.PowerUps.Resources.Index())
            powerUp.Value = index;

        shared.Events.BoardDataChanged.Invoke();
        // The player's level changes between the start and the end of the level. The end must
        // still report number 5, one above the 4 at which the board was set up, in both rows.
        shared.Variables.PlayerLevel.Value = playerLevelAfter;
        shared.Variables.SetLevelEnd(result, result);
        shared.Events.GameplayFinished.Invoke();

        var (start, end) = (game.Analytics.Sent("level_start")[^1], game.Analytics.Sent("level_end").Single());
        Assert.Equal((11, 25), (start.Count, end.Count));
        // The first eight parameters describe the attempt and must be the same in both events. The
        // remaining three of the start event are the player's stock, compared as text below, so
        // the order of the parameters counts.
        Assert.All(start.Take(8), common => Assert.Equal(common.Value, end[common.Key]));
        Assert.Equal($"{game.Services.Analytics.PlayerId.Value}_1_main_5", end["attempt_id"]);
        Assert.Equal(
            ["{super_magnet: 5, extra_time: 4}", "{magnet: 1, shuffle: 0, magic_wand: 3, timer_freeze: 2}", "{gems: 70}"],
            start.Values.Skip(8));
        Assert.Equal(
            $$$"""{"matches":{"target_value":{{{shared.Variables.Board.Value.TotalMatches}}},"end_value":0}}""",
            end["level_goals_progress_detail"]);
    }

    [Fact]
    public void Each_loss_of_focus_is_a_break_unless_an_ad_break_caused_it()
    {
        using var game = OnBoard();
        var (variables, events) = (game.Game.Shared.Variables, game.Game.Shared.Events);

        // This loss is break 1. Of the two losses in the loop only one is counted, as the ad break
        // accounts for the other. The time-out is then final and keeps the number 2.
        events.GameplayFocused.Invoke(false);
        game.States.AdBreak.Activate();
        foreach (bool hasFocus in new[] { true, false, true, false })
            events.GameplayFocused.Invoke(hasFocus);
        variables.SetLevelEnd(LevelEnd.Lose, LevelEnd.TimeOut);
        events.GameplayFinished.Invoke();

        Assert.Equal(
            ["break 1 false", "break 2 false", "time_out 2 true"],
            game.SentValues("level_end", "level_end_reason", "level_break_number", "level_end_is_final"));
    }

    public enum Over { Won, Lost, GivingUp, LostAndRevived, ConfirmingRestart, Paused }

    /// <summary>
    /// Once a level has been won, lost or given up, or its restart is being confirmed, losing the
    /// focus leaves the result alone. A paused level and a revived one are still in play, so they
    /// take a break.
    /// </summary>
    [Theory]
    [InlineData(Over.Won, "win", 0)]
    [InlineData(Over.Lost, "lose", 0)]
    [InlineData(Over.GivingUp, "lose", 0)]
    [InlineData(Over.ConfirmingRestart, "restart", 0)]
    [InlineData(Over.LostAndRevived, "break", 1)]
    [InlineData(Over.Paused, "break", 1)]
    public void Only_a_level_still_in_play_takes_a_break_when_the_focus_goes(Over popup, string result, int breaks)
    {
        using var game = TestGame.InLevel(playerLevel: 1);
        var variables = game.Game.Shared.Variables;
        if (popup == Over.Won)
            game.Win();
        else if (popup is Over.Lost or Over.GivingUp or Over.LostAndRevived)
            game.Lose();
        if (popup == Over.LostAndRevived)
        {
            game.Click("revive_ad");
            game.WatchAd();
        }

        // The buttons are clicked in the order listed. The other cases need none, because the
        // popup is already open or the level is back in play.
        game.Click(popup switch
        {
            Over.GivingUp => ["give_up"],
            Over.ConfirmingRestart => ["pause", "restart"],
            Over.Paused => ["pause"],
            _ => [],
        });
        // Earlier steps may have sent level_end events of their own, so only those added by the
        // loss of focus are counted.
        int ends = game.Analytics.Sent("level_end").Count;

        game.SetPaused(true);
        game.SetPaused(false);

        Assert.Equal((result, breaks), (variables.LevelEndResult.Value, variables.LevelSoftExitCount.Value));
        Assert.Equal(breaks, game.Analytics.Sent("level_end").Count - ends);
    }

    [Fact]
    public void A_testers_board_reports_its_spending_and_nothing_of_the_level()
    {
        // The level events raised here would be reported for a normal game. With a debug board
        // even the report of an invalid level is held back, and only the spending gets through.
        using var game = OnBoard(type: GameType.Debug);
        var events = game.Game.Shared.Events;
        int before = game.Analytics.Names.Count();

        events.BoardDataChanged.Invoke();
        events.BoardDataRestored.Invoke();
        events.GameplayFinished.Invoke();
        game.Game.Analytics.Manager.TrackInvalidLevel("containers_overlapping");
        game.Game.Analytics.Manager.TrackResourceSpent("gameplay", "gems", 10, 0);

        Assert.Equal(["resource_spent"], game.Analytics.Names.Skip(before));
    }

    [Fact]
    public void Only_a_start_a_whole_day_after_the_last_counts_as_an_active_day_and_only_ten_are_reported()
    {
        using var game = TestGame.Backstage();
        List<string> sent = [];
        // The two waits of 23 hours make 46 in all and still bring no active day, because the time
        // is measured from the previous start and not from the last day that counted. The eleven
        // waits of 24 hours then give days 2 to 10, and the last two give nothing.
        foreach (int hoursAway in (int[])[0, 23, 23, .. Enumerable.Repeat(24, 11)])
        {
            if (hoursAway > 0)
                game.Reopen(TimeSpan.FromHours(hoursAway));
            game.Game.Shared.Events.MainInitialized.Invoke();
            sent.Add(string.Concat(game.Analytics.Names.Where(name => name.StartsWith("active_days", StringComparison.Ordinal))));
        }

        Assert.Equal(["active_days_1", "", "", .. Enumerable.Range(2, 9).Select(day => $"active_days_{day}"), "", ""], sent);
    }

    [Fact]
    public void An_onboarding_step_is_reported_once_under_its_fixed_number()
    {
        using var game = TestGame.Backstage(playerLevel: FTUESteps.LastLevel);
        string[] steps = ["claim_level_4", "streak_chest_unlock", "start_level_5", "halfway_level_1", "claim_level_10"];
        // Sends the five steps a second time and adds one for level 11, which lies beyond the last
        // level; none of these may be reported.
        string[] repeatedAndUnknown = [.. steps, FTUESteps.StartLevel(11)];

        foreach (string step in steps.Concat(repeatedAndUnknown))
        {
            game.Game.Analytics.Manager.TrackFTUEAction(step);
            game.Clock.Advance(TimeSpan.FromSeconds(7.9));
        }

        // The first number belongs to the step and not to the order of reporting, so 3 can follow
        // 20. The seconds are cut off and not rounded: 7.9 becomes 7. The first step has none
        // before it and reports 0.
        Assert.Equal(
            ["17 0", "18 7", "20 7", "3 7", "43 7"],
            game.SentValues("ftue_action", "step_order", "time_spent_since_last_ftue_action"));
        // What has been reported is remembered across a restart, so the first step stays silent in
        // the new session.
        game.ReopenBackstage().Game.Analytics.Manager.TrackFTUEAction(steps[0]);
        Assert.Empty(game.Analytics.Sent("ftue_action"));
    }

    /// <summary>
    /// Prepares the current level and puts it on the board while no screen is open. The level's
    /// dynamic data is set up before the board takes it over. The given type decides whether the
    /// level is reported at all.
    /// </summary>
    private static TestGame OnBoard(int playerLevel = 0, GameType type = GameType.Progression)
    {
        var game = TestGame.Backstage(playerLevel);
        var level = game.Game.Levels.Reader.GetCurrentLevelData();
        level.InitializeDynamicData(false);
        game.Board.Initialize(level, playerLevel, type);
        return game;
    }
}
