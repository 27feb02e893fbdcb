/*
 * Tests the player, timers and events pages of the debug screen, which change the wallet, the
 * player level, the timer offsets and the running events. Values go in as typed text, and the
 * checks read them from the game's own data, after a restart where storing matters. Remaining
 * times are rounded or compared with a range, because the clock goes on while the test presses
 * buttons. Tests with extreme values let the game run on afterwards and then demand an empty error
 * list, since timers are evaluated as the game runs.
 */
namespace Sorting.Tests;

public sealed class PlayerToolsTests
{
    [Fact]
    public void What_the_player_page_gives_is_stored()
    {
        using var game = TestGame.OnDebugPage("player");
        game.Enter("gems", "5");
        game.Enter("lives", "2");
        game.Enter("time_spent_in_level", "12");
        game.Enter("level_end_reason", "no number");
        Assert.Equal((12, "/no number"), (game.Game.Shared.Variables.TimeSpentInLevel.Value, game.LevelEnd));
        game.Fill("super_magnet", "7");
        game.Press("set_super_magnet", "gems_1000", "unlimited_magnet");
        // The restart makes the values come from the save file, and the minute in between must be
        // taken off the unlimited time.
        game.Reopen(after: TimeSpan.FromMinutes(1));

        var (wallet, superMagnets) = (game.Wallet, game.Wallet.PowerUps.GetResource(PowerUps.SuperMagnet));
        // The button adds to the typed amount: 5 and 1000 make 1005 gems.
        Assert.Equal((1005, 2, 7), (wallet.Gems.Value, wallet.Lives.Value, superMagnets.Value));
        // 900 seconds less the minute away leave 840, with up to 10 more for the time the game
        // itself took.
        Assert.InRange(game.Gameplay.PowerUps.GetUnlimitedSeconds(PowerUps.Magnet), 830, 840);

        game.SettleAtHome();
        game.OpenDebug("player");
        game.Press("unlimited_lives");
        Assert.InRange(game.Economy.Lives.GetUnlimitedSeconds(), 890, 900);
    }

    [Fact]
    public void Lives_that_a_tester_took_away_come_back()
    {
        using var game = TestGame.OnDebugPage("player");
        game.Enter("lives", "0");
        game.Skip(TimeSpan.FromHours(1));

        // Asks only for some life to return within the hour, so the refill rate may change without
        // breaking this.
        Assert.True(game.Wallet.Lives.Value > 0);
    }

    [Fact]
    public void A_new_player_level_reaches_the_home_screen_and_replaces_a_running_board()
    {
        using var game = TestGame.OnDebugPage("player");
        game.Enter("player_level", "3");
        game.Press("close");
        // The player level counts from 0 and the button from 1, so 3 is shown as Level 4.
        Assert.Equal("Level 4", game.TextOf("play"));

        game.StartLevel();
        game.OpenDebug("player");
        game.Enter("player_level", "1");
        // The board in play is swapped for that of the new level, and the debug screen gives way
        // to it without a press on close.
        Assert.Equal(("10000002", "Gameplay"), (game.Board.Id, game.Showing));
        Assert.Null(new PointerPlayer(game).PlayLevel());
    }

    [Fact]
    public void A_shift_is_normalised_adds_up_and_can_end_a_phase()
    {
        using var game = TestGame.OnDebugPage("timers");
        game.Fill("wheel_of_fortune_timer_h", "25");
        game.Press("shift_wheel_of_fortune_timer");
        game.Press("shift_wheel_of_fortune_timer");
        game.Fill("butterfly_chest_timer_d", "3");
        game.Press("shift_butterfly_chest_timer");

        // 25 hours become 1 day and 1 hour, and the second press adds the same again, giving 2
        // days and 2 hours. The restart shows that the sum was stored.
        Assert.Equal(new TimerOffset(d: 2, h: 2), game.Reopen().Economy.Wheel.Timer.TimeOffset);
        Assert.True(game.Economy.ButterflyChest.Data.IsInCooldown);
    }

    [Theory]
    [InlineData("1", "abc", "", "2.5", 1, 0, 0, 0)]
    [InlineData("-5000", "-3", "0", "0", -5000, -3, 0, 0)]
    [InlineData("99999999", "0", "0", "0", 10675199, 2, 48, 5)]
    [InlineData("-99999999", "0", "0", "0", -10675199, -2, -48, -5)]
    public void A_shift_takes_any_whole_number_and_counts_all_else_as_0_as_far_as_a_span_goes(
        string days, string hours, string minutes, string seconds, int d, int h, int m, int s)
    {
        using var game = TestGame.OnDebugPage("timers");
        foreach (var (unit, text) in new[] { ("d", days), ("h", hours), ("m", minutes), ("s", seconds) })
            game.Fill($"kite_rally_timer_{unit}", text);
        game.Press("shift_kite_rally_timer");
        game.Run(2);

        Assert.Equal(new TimerOffset(d, h, m, s), game.Reopen().Rally.EventTimer.TimeOffset);
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void A_shift_past_the_largest_offset_stops_there()
    {
        using var game = TestGame.OnDebugPage("timers");
        // An offset of this many days does not fit into a TimeSpan, so adding to it has to work on
        // the parts.
        game.Rally.EventTimer.TimeOffset = new TimerOffset(d: int.MaxValue - 5);
        game.Fill("kite_rally_timer_d", "-10");
        // Two presses take off 20 days, which shows that such an offset can still be lowered
        // exactly before it is driven to its limit.
        game.Press("shift_kite_rally_timer", "shift_kite_rally_timer");
        game.Fill("kite_rally_timer_d", "99999999");
        game.Press("shift_kite_rally_timer");
        game.Run(2);

        // The days stop at the largest int instead of wrapping round to a negative number, while
        // the 2, 48 and 5 of the longest span are kept as they are.
        Assert.Equal(new TimerOffset(int.MaxValue, 2, 48, 5), game.Rally.EventTimer.TimeOffset);
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void The_butterfly_panel_sets_the_time_left_of_a_timer_that_is_not_running_too()
    {
        using var game = TestGame.OnDebugPage("events");
        var chest = game.Economy.ButterflyChest;
        chest.Timer.Stop();
        game.Press("butterfly_panel");
        // The x counts as 0 hours, so the 90 minutes alone decide the time left, and no error may
        // be shown.
        game.Fill("butterfly_left_h", "x");
        game.Fill("butterfly_left_m", "90");
        game.Press("set_butterfly_timer");

        Assert.Equal((90, ""), (Math.Round(chest.Timer.GetRemainingTime().TotalMinutes), game.ErrorAt("butterfly_left_d")));

        game.Fill("butterfly_left_d", "-99999999");
        game.Press("set_butterfly_timer");
        game.Run(2);
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void The_butterfly_panel_sets_the_count_and_the_time_and_jumps_one_event_at_a_time()
    {
        using var game = TestGame.OnDebugPage("events");
        var chest = game.Economy.ButterflyChest;
        // Looked up before the jump, because the chest's EventId changes with it.
        string? second = chest.GlobalConfig.GetEventAfter(chest.Data.EventId)?.id;
        game.Press("butterfly_panel");
        game.Fill("butterflies_collected", "3");
        game.Fill("butterfly_left_m", "90");
        game.Press("set_butterflies", "set_butterfly_timer");
        Assert.Equal((3, 90), (chest.Data.Collected, Math.Round(chest.Timer.GetRemainingTime().TotalMinutes)));

        game.Press("next_event");
        // The count of 3 set above must not carry over into the next event.
        Assert.Equal((second, FeatureState.InProgress, 0), (chest.Data.EventId, chest.Data.State, chest.Data.Collected));

        game.Press("next_event_soon");
        Assert.True(chest.Data.IsInCooldown);
        // This jump goes through the cooldown first, and the following event has to start by
        // itself within 11 seconds.
        game.RunUntil(() => chest.Data.IsInProgress, seconds: 11);
        Assert.Equal(chest.GlobalConfig.GetEventAfter(second ?? "")?.id, chest.Data.EventId);
    }

    [Theory]
    [InlineData("9999", true)]
    [InlineData("-3", false)]
    public void A_butterfly_count_out_of_range_is_stored_at_its_limit(string typed, bool isAboveTotal)
    {
        using var game = TestGame.OnDebugPage("events");
        var chest = game.Economy.ButterflyChest;
        game.Press("butterfly_panel");
        game.Fill("butterflies_collected", typed);
        game.Press("set_butterflies");

        // The upper limit is the total of the running event, read from the game so that the test
        // holds for any event. The field must show the corrected number too.
        int limit = isAboveTotal ? chest.Data.Total : 0;
        Assert.Equal((limit, $"{limit}"), (chest.Data.Collected, game.Shown<TextField>("butterflies_collected").Text));
    }

    [Fact]
    public void The_rally_panel_moves_the_clock_logs_and_starts_over()
    {
        using var game = TestGame.OnDebugPage("events");
        game.Press("rally_panel");
        var before = game.Rally.EventTimer.GetRemainingTime();
        game.Press("rally_offline");
        // One press takes 6 hours off the clock; rounding hides the moments that pass between the
        // two readings.
        Assert.Equal(6, Math.Round((before - game.Rally.EventTimer.GetRemainingTime()).TotalHours));

        game.Fill("rally_minutes", "5");
        game.Press("rally_schedules", "rally_skip");
        // Matches a time of less than ten minutes, since seconds may already have gone from the 5
        // minutes typed.
        Assert.Contains("Timer: 00:0", game.TextOf("rally_state"), StringComparison.Ordinal);
        Assert.Contains("Opponent Schedules", game.Files.ReadText(GameLog.FileName), StringComparison.Ordinal);

        game.Press("rally_rise");
        Assert.Equal("Main", game.Showing);

        // The press before led out to the main screen, so the page has to be opened anew.
        game.OpenDebug("events");
        game.Press("rally_panel", "rally_reset");
        Assert.False(game.Rally.Data.TimerStarted);
    }

    [Fact]
    public void The_events_page_reaches_the_wheel_the_ads_and_the_rewards()
    {
        using var game = TestGame.OnDebugPage("events");
        var wheel = game.Economy.Wheel;
        (wheel.Data.DailyFreeSpinsUsed, wheel.Data.DailyPaidSpinsUsed) = (1, 1);
        // Marks the free gems as taken today, so that the reset has something to clear.
        game.Game.Shop.FreeGemsUses.Date.Value = game.Engine.Clock.LocalNow.Date;
        game.Press("reset_free_spins", "reset_paid_spins", "reset_free_gems");
        game.Press("no_ads_more", "no_ads_more", "no_ads_less");
        Assert.Equal((0, 0), (wheel.Data.DailyFreeSpinsUsed, wheel.Data.DailyPaidSpinsUsed));
        Assert.Equal(default, game.Game.Shop.FreeGemsUses.Date.Value);
        // Two steps up and one down leave a single step of 24 hours.
        Assert.Equal(24, Math.Round(game.Game.Ads.NoAds.NoAdsTimer.GetRemainingTime().TotalHours));

        game.Press("test_spin");
        game.Run(10);
        // A test spin must neither use up a daily free spin nor pay out gems.
        Assert.Equal(("WheelOfFortune", 0, 0), (game.Showing, wheel.Data.DailyFreeSpinsUsed, game.Wallet.Gems.Value));

        game.Press("close", "skip_wheel");
        // Skipping leaves about one minute on the wheel's timer instead of ending it at once.
        Assert.InRange(wheel.Timer.GetRemainingTime().TotalSeconds, 58, 60);
    }

    [Theory]
    [InlineData("None", "grant_items", 500)]
    [InlineData("None", "show_sample", 100)]
    [InlineData("WinStreak", "show_sample", 100)]
    public void A_sample_reward_is_claimed_on_the_rewards_screen_and_leads_back(string chest, string button, int gems)
    {
        using var game = TestGame.OnDebugPage("events");
        game.Choose("sample_chest", chest);
        game.Press(button);
        game.Click("claim");

        // Both conditions must hold at the same moment, as the gems and the return to the debug
        // screen need not arrive together.
        game.RunUntil(() => game.Wallet.Gems.Value == gems && game.Showing == "Debug");
    }
}
