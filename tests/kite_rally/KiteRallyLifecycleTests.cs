/*
 * Takes the Kite Rally event through its phases (waiting, running, cooldown, waiting again) and
 * checks places, prizes, stored data and reports. A Race describes the rules and opponents; Launch
 * opens a game with them, and Start goes on until the event runs. LeaveLevels then moves the
 * scores, Skip moves the clock, and Reopen or KillAndReopen shows what was stored. Unless a test
 * says otherwise, the target is 3 wins, the event lasts 12 hours and the cooldown 2. Many tests
 * call OnHomeScreenOpened themselves, since that is where a due event is opened.
 */
using System.Text.Json;
using System.Text.Json.Nodes;
using KiteRally;

namespace Sorting.Tests;

public sealed class KiteRallyLifecycleTests
{
    /// <summary>
    /// Opponents by their effect in these tests: Still gains nothing, Shadow gains a point whenever
    /// the player wins or loses a level, and Brisk gains points as time passes.
    /// </summary>
    private const string Still = "0 0 0", Shadow = "0 0 1", Brisk = "2 2 0";

    [Theory]
    [InlineData(true, Race.FirstLevel, EventPhase.WaitingForStart)]
    [InlineData(true, Race.FirstLevel - 1, EventPhase.NeverStarted)]
    [InlineData(false, Race.FirstLevel, EventPhase.NeverStarted)]
    public void An_event_opens_at_its_level_and_waits_for_the_player(bool enable, int playerLevel, EventPhase phase)
    {
        using var game = new Race { Enable = enable }.Launch(playerLevel);
        game.Rally.OnHomeScreenOpened();
        // Thirty days is far longer than an event lasts. A waiting event must survive them,
        // because its time only starts to count once the player has begun it.
        Assert.Equal(phase, game.Reopen(TimeSpan.FromDays(30)).Rally.Phase);
    }

    [Fact]
    public void The_stored_record_keeps_its_keys_in_order_and_its_dates_in_utc()
    {
        using var game = new Race().Start();

        using var stored = JsonDocument.Parse(game.Reopen().Core.Preferences.GetString("kite_rally_player_data"));

        var record = stored.RootElement;
        // The names are joined into one string, so a field that is renamed, added, removed or
        // moved fails the test.
        Assert.Equal(
            "IsActive EventStartedAt CooldownStartedAt TimerStarted StartingLevel Opponents LastKnownStatus LastKnownPosition "
            + "HasSeenInfoScreen FinalPosition EventOccurrence FinishOrder EventDuration FinalScore LastViewedPlayerScore "
            + "RewardClaimed HasPendingReward",
            string.Join(' ', record.EnumerateObject().Select(field => field.Name)));
        // A date that was never set is written as the default DateTime with no zone mark, while a
        // real start must come back marked as UTC.
        Assert.Equal("0001-01-01T00:00:00", record.GetProperty("CooldownStartedAt").GetString());
        Assert.Equal(DateTimeKind.Utc, game.Rally.Data.EventStartedAt.Kind);
    }

    [Fact]
    public void A_start_stored_below_level_0_pays_nothing_and_the_race_counts_the_levels_won_from_then_on()
    {
        using var game = new Race().Start();
        // Counted from -5, a player at level 11 would be 16 levels ahead, far past the target of
        // 3, and would win at once. The score must be 0 instead and grow by 1 with the next win.
        game.Rally.Data.StartingLevel = -5;
        game.Rally.Save();

        game.Reopen().Rally.OnHomeScreenOpened();
        Assert.Equal((EventPhase.Running, 0), (game.Rally.Phase, game.Rally.PlayerScore));
        game.LeaveLevels(LevelEnd.Win, 1);
        Assert.Equal(1, game.Rally.PlayerScore);
    }

    [Fact]
    public void The_winner_is_paid_once_and_only_then_does_the_next_event_follow()
    {
        using var game = new Race { Opponents = [Shadow] }.Start();
        game.LeaveLevels(LevelEnd.Win, 3);
        // Shadow gains a point with each of the three wins, so both reach 3 on the same level. The
        // player is placed first in such a tie.
        Assert.Equal((1, 2), (game.Rally.Data.FinishOrder, game.Rally.Data.Opponents![0].FinishOrder));
        // Three hours are more than the cooldown of two, yet the unclaimed prize keeps the next
        // event from replacing this one.
        game.Skip(TimeSpan.FromHours(3));
        game.Reopen().Rally.OnHomeScreenOpened();
        Assert.Equal(KiteRallyStatus.FinishedWithReward, game.Rally.GetCurrentStatus());

        // The prize is claimed twice in a row and once more after a kill one frame later. The gems
        // must still amount to a single prize of 3 thousand, so the claim has to be stored within
        // that frame.
        game.Rally.AcknowledgeEventEnd();
        game.Rally.AcknowledgeEventEnd();
        game.Host.Step();
        game.KillAndReopen().Rally.AcknowledgeEventEnd();
        game.Run(1);
        Assert.Equal(3, Race.ThousandsOfGems(game.Reopen()));
        Assert.Equal((EventPhase.WaitingForStart, 2), (game.Rally.Phase, game.Rally.Data.EventOccurrence));
    }

    [Fact]
    public void A_full_podium_ends_the_event_without_a_prize_and_the_cooldown_brings_the_next()
    {
        using var game = new Race { Opponents = [Shadow, Shadow, Shadow, Shadow] }.Start();
        game.LeaveLevels(LevelEnd.Lose, 2);
        game.LeaveLevels(LevelEnd.Win);

        // Two losses and a win bring each Shadow to 3 points and the player to 1. The three places
        // go to the first three in list order, the fourth opponent keeps 0 for unplaced, and the
        // player comes fifth behind it.
        Assert.Equal([1, 2, 3, 0], game.Rally.Data.Opponents!.Select(opponent => opponent.FinishOrder));
        Assert.Equal((5, KiteRallyStatus.FinishedNoReward), (game.Rally.Data.FinalPosition, game.Rally.GetCurrentStatus()));
        // The event is over by now, so this win must not raise the score from 1 to 2.
        game.LeaveLevels(LevelEnd.Win);
        Assert.Equal(1, game.Rally.PlayerScore);

        // The two skips meet the edge of the cooldown: 1.9 hours are too few, and another 0.1
        // completes the 2 hours.
        game.Skip(TimeSpan.FromHours(1.9));
        Assert.Equal(EventPhase.Cooldown, game.Rally.Phase);
        game.Skip(TimeSpan.FromHours(0.1));
        Assert.Equal(EventPhase.WaitingForStart, game.Rally.Phase);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void When_the_time_runs_out_the_standings_at_that_moment_count(bool whileClosed)
    {
        // With a target of 10 nobody can finish, so only the clock ends this event. Nine days
        // closed and twelve hours open must lead to the same standings.
        using var game = new Race { Target = 10, Opponents = [Brisk, "1 1 0"] }.Start();
        game.LeaveLevels(LevelEnd.Win, 3);
        if (whileClosed)
            game.Reopen(TimeSpan.FromDays(9));
        else
            game.Skip(TimeSpan.FromHours(12));

        var end = game.Analytics.Sent("kite_rally")[^1];
        // Each gap is the opponent's score minus the player's 3: 4 - 3 = 1, 2 - 3 = -1, and 0 - 3
        // = -3 for the two opponents that never scored.
        Assert.Equal(("event_expired", "{p1:1,p2:-1,p3:-3,p4:-3}"), (end["end_reason"], end["opponents_level_gap"]));
        Assert.Equal((2, true), (game.Rally.Data.FinalPosition, game.Rally.Data.HasPendingReward));
        // Almost two full hours remain even after nine days away, so the cooldown counts from when
        // the game notices the end and not from when the time ran out.
        Assert.InRange(game.Rally.EventTimer.GetRemainingTime().TotalMinutes, 119, 120);
    }

    [Fact]
    public void Without_a_cooldown_the_end_is_reported_with_the_figures_of_the_event_that_ended()
    {
        // With no cooldown the next event is set up as soon as this one ends, so the report must
        // take its figures before they are replaced. Here three opponents reach 3 and take places
        // 1 to 3, the player is fourth with 2, and 2 / 3 gives the progress of 0.67. The last
        // opponent has 0, hence the gap of -2.
        using var game = new Race { Cooldown = 0, Opponents = [Brisk, Brisk, Brisk] }.Start();
        game.LeaveLevels(LevelEnd.Win, 2);
        game.Skip(TimeSpan.FromHours(12));

        Assert.Equal(
            "global_progression_level=13 event_id=1 action=event_end player_position=4 player_score=2 "
            + "opponents_position={p1:1,p2:2,p3:3,p4:5} opponents_level_gap={p1:1,p2:1,p3:1,p4:-2} "
            + "event_progress=0.67 event_time_left=0 end_reason=event_expired",
            string.Join(' ', game.Analytics.Sent("kite_rally")[^1].Select(each => $"{each.Key}={each.Value}")));
        Assert.Equal((EventPhase.WaitingForStart, 2), (game.Rally.Phase, game.Rally.Data.EventOccurrence));
    }

    /// <summary>
    /// A win and a loss are reported and let the opponent score; a restart is reported but moves
    /// nobody; a break does neither.
    /// </summary>
    [Theory]
    [InlineData(LevelEnd.Win, "level_win", 1)]
    [InlineData(LevelEnd.Lose, "level_lose", 1)]
    [InlineData(LevelEnd.Restart, "level_restart", 0)]
    [InlineData(LevelEnd.Break, null, 0)]
    public void A_level_starts_a_waiting_event_and_its_result_is_saved_at_once(string result, string? action, int opponentScore)
    {
        using var game = new Race { Opponents = [Shadow] }.Launch();
        game.Rally.OnHomeScreenOpened();
        game.StartLevel();
        game.LeaveLevels(result);
        game.Host.Step();

        // OfType drops the null action, so a break expects just the start of the event and of the
        // level.
        Assert.Equal(
            new[] { "event_start", "level_start", action }.OfType<string>(),
            game.Analytics.Sent("kite_rally").Select(sent => sent["action"]));
        // The kill comes one frame after the level was left, so the score must have been written
        // by then.
        Assert.Equal(opponentScore, game.KillAndReopen().Rally.Data.Opponents![0].Score);
    }

    [Fact]
    public void Quitting_on_the_last_wins_popup_does_not_cost_the_player_the_race()
    {
        using var game = new Race { Opponents = [Brisk, Brisk, Brisk] }.Start();
        game.LeaveLevels(LevelEnd.Win, 2);
        // The level is raised directly, without telling the rally, as if the game had closed
        // before the win was handled. After a day away the three Brisk opponents would have
        // reached the target too, but the player's third win came first and must be placed first.
        game.Core.PlayerLevel.Value++;
        Assert.Equal(1, game.Reopen(TimeSpan.FromDays(1)).Rally.Data.FinalPosition);
    }

    [Fact]
    public void A_cooldown_that_was_shortened_does_not_end_the_event_after_it()
    {
        var race = new Race { Cooldown = 10 };
        using var game = race.Start();
        game.LeaveLevels(LevelEnd.Win, 3);
        game.Rally.AcknowledgeEventEnd();
        // The old cooldown of 10 hours has begun when the new rules set it to 0, and the next
        // event opens at once. The 11 hours skipped below go past the old end, which must not
        // touch the waiting event.
        game.Fetch(Race.Key, (race with { Cooldown = 0 }).Json);
        game.Rally.OnHomeScreenOpened();
        game.Skip(TimeSpan.FromHours(11));
        Assert.Equal(EventPhase.WaitingForStart, game.Rally.Phase);
    }

    [Fact]
    public void Switched_off_the_event_under_way_runs_on_unseen_to_its_end_and_no_other_begins()
    {
        using var game = new Race { Opponents = [Brisk, Brisk, Brisk, Brisk] }.Start();
        game.SettleAtHome();
        // The button is there before the switch, so its absence further down is due to the switch.
        Assert.NotNull(game.Reachable("kite_rally"));
        game.LeaveLevels(LevelEnd.Win);

        game.Fetch(Race.Key, """{"enable":false}""");
        game.Rally.OnHomeScreenOpened();
        game.Run(1);
        Assert.Equal((EventPhase.Running, KiteRallyStatus.Hidden), (game.Rally.Phase, game.Rally.GetCurrentStatus()));
        Assert.Null(game.Reachable("kite_rally"));

        game.Skip(TimeSpan.FromHours(12));
        // Though hidden, the event was played to its end: the single win stayed behind all four
        // opponents, which makes fifth place.
        Assert.Equal((EventPhase.Cooldown, 1, 5), (game.Rally.Phase, game.Rally.Data.FinalScore, game.Rally.Data.FinalPosition));
        // Thirty days are well past the cooldown, but while the rally is switched off its end must
        // not open occurrence 2.
        game.Reopen(TimeSpan.FromDays(30)).Rally.OnHomeScreenOpened();
        Assert.Equal((EventPhase.Cooldown, 1), (game.Rally.Phase, game.Rally.Data.EventOccurrence));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Switched_off_the_event_under_way_ends_under_the_rules_it_ran_under(bool restarted)
    {
        // A duration of 30 differs from the usual 12, so finding 30 in the data at the end shows
        // which rules were applied.
        using var game = new Race { Duration = 30, Opponents = [Still] }.Start();
        game.LeaveLevels(LevelEnd.Win, 2);
        // This record carries no target, duration or prize, so all three must come from the rules
        // the event started under. The restarted case also requires those to be stored.
        game.Fetch(Race.Key, """{"enable":false}""");
        if (restarted)
            game.Reopen();

        game.Rally.OnHomeScreenOpened();
        game.LeaveLevels(LevelEnd.Win);
        var (rally, data) = (game.Rally, game.Rally.Data);
        Assert.Equal((EventPhase.Cooldown, 3, 1, 30), (rally.Phase, rally.PlayerScore, data.FinalPosition, data.EventDuration));

        game.Rally.AcknowledgeEventEnd();
        Assert.Equal(3, Race.ThousandsOfGems(game.Reopen()));
    }

    [Theory]
    [InlineData("EventStartedAt", "\"garbage\"")]
    [InlineData("Opponents", "[null]")]
    public void A_prize_that_waits_is_paid_beside_a_stored_field_that_cannot_be_read(string field, string value)
    {
        using var game = new Race { Opponents = [Still] }.Start();
        game.LeaveLevels(LevelEnd.Win, 3);
        // The record is edited in the preferences of a reopened game, and a further reopen makes
        // the rally read the damaged field.
        var stored = JsonNode.Parse(game.Reopen().Core.Preferences.GetString("kite_rally_player_data"))!;
        stored[field] = JsonNode.Parse(value);
        game.Core.Preferences.SetString("kite_rally_player_data", stored.ToJsonString());

        game.Reopen().Rally.AcknowledgeEventEnd();
        Assert.Equal(3, Race.ThousandsOfGems(game.Reopen()));
    }

    [Fact]
    public void A_race_under_way_whose_start_cannot_be_read_runs_on_from_its_timer_s_start()
    {
        using var game = new Race { Opponents = [Brisk] }.Start();
        game.LeaveLevels(LevelEnd.Win, 1);
        // Start and rival's score are noted while the data is still sound, to compare with what is
        // recovered.
        var (started, rival) = (game.Rally.Data.EventStartedAt, game.Rally.Data.Opponents![0].Score);
        var stored = JsonNode.Parse(game.Reopen().Core.Preferences.GetString("kite_rally_player_data"))!;
        stored["EventStartedAt"] = "garbage";
        game.Core.Preferences.SetString("kite_rally_player_data", stored.ToJsonString());

        game.Reopen().Rally.OnHomeScreenOpened();
        var data = game.Rally.Data;
        Assert.Equal((EventPhase.Running, 1, rival), (game.Rally.Phase, game.Rally.PlayerScore, data.Opponents![0].Score));
        // The exact start must be restored, since any other would move the end of the event. The
        // second reopen proves that the repaired value is also stored.
        Assert.Equal(started, data.EventStartedAt);
        Assert.Equal(started, game.Reopen().Rally.Data.EventStartedAt);
    }

    [Fact]
    public void A_save_from_before_the_rules_were_kept_runs_a_switched_off_event_by_the_shipped_ones()
    {
        using var game = new Race().Start();
        game.Fetch(Race.Key, """{"enable":false}""");
        // Without this key no earlier rules are left, and the fetched record only says that the
        // event is off. The duration then has to come from the shipped record, which is read here
        // so that the test follows it when it changes.
        game.Reopen().Core.Preferences.DeleteKey("kite_rally_last_runnable");

        game.Reopen().Rally.OnHomeScreenOpened();
        int shipped = ShippedRecord.Of(Race.Key)["duration"]!.GetValue<int>();
        Assert.Equal((EventPhase.Running, shipped), (game.Rally.Phase, game.Rally.Data.EventDuration));
    }

    [Fact]
    public void Switched_off_a_waiting_event_is_started_by_a_level_and_runs_for_its_own_length()
    {
        using var game = new Race().Launch();
        game.Rally.OnHomeScreenOpened();
        game.Fetch(Race.Key, """{"enable":false}""");

        // Switching off prevents new events, but this one was already waiting, so the level starts
        // it, hidden and with its own 12 hours.
        game.StartLevel();

        Assert.Equal((EventPhase.Running, KiteRallyStatus.Hidden), (game.Rally.Phase, game.Rally.GetCurrentStatus()));
        Assert.Equal((12, true), (game.Rally.Data.EventDuration, game.Rally.IsEventRunning));
    }

    [Fact]
    public void The_longest_event_and_cooldown_that_the_timer_holds_run_their_course()
    {
        // Both lengths are at the upper limit, where date or timer arithmetic would overflow
        // first. Such a failure would show in the errors checked last.
        var race = new Race { Duration = KiteRallyConfig.MostHours, Cooldown = KiteRallyConfig.MostHours, Opponents = [Still] };
        using var game = race.Start();
        game.SettleAtHome();
        game.LeaveLevels(LevelEnd.Win, 3);
        game.Rally.AcknowledgeEventEnd();
        // Skipping the timer to 0 ends the cooldown without having to wait out its full length.
        game.Reopen(TimeSpan.FromDays(1)).Rally.Debug_SkipTimer(0);
        game.Run(2);
        game.Rally.OnHomeScreenOpened();

        Assert.Equal((EventPhase.WaitingForStart, 2), (game.Rally.Phase, game.Rally.Data.EventOccurrence));
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void Offline_the_event_is_hidden_and_loses_nothing()
    {
        using var game = new Race { Opponents = [Still] }.Start();
        game.Services.Connectivity.SetConnected(false);
        game.LeaveLevels(LevelEnd.Win, 3);
        // Being offline changes only what is shown: the three wins still count, and the finished
        // status appears as soon as the connection is back.
        Assert.Equal(KiteRallyStatus.Hidden, game.Rally.GetCurrentStatus());

        game.Services.Connectivity.SetConnected(true);
        Assert.Equal(KiteRallyStatus.FinishedWithReward, game.Rally.GetCurrentStatus());
    }

    [Fact]
    public void A_prize_of_unknown_items_opens_no_popup_and_blocks_nothing()
    {
        using var game = new Race { PrizeItem = "unicorns" }.Start();
        game.LeaveLevels(LevelEnd.Win, 3);
        game.Rally.AcknowledgeEventEnd();
        Assert.False(game.States.System.ContainsState(game.States.Rewards));
        // The pending mark must be cleared even though nothing can be paid, because a waiting
        // prize holds back the next event.
        Assert.False(game.Rally.Data.HasPendingReward);
    }

    /// <summary>
    /// The event lasts 12 hours and its reminder falls 8 hours in, so at 7.5 hours it is 30 minutes
    /// ahead and at 8 there is none left to set. Three wins end the event, and half an hour into
    /// the two-hour cooldown the next one is 90 minutes away.
    /// </summary>
    [Theory]
    [InlineData(0, 7.5, "The Kite Rally ends soon", 30)]
    [InlineData(0, 8, null, 0)]
    [InlineData(3, 0.5, "A new Kite Rally!", 90)]
    public void An_absent_player_is_reminded(int wins, double hoursIn, string? title, int minutesAhead)
    {
        using var game = new Race().Start();
        game.LeaveLevels(LevelEnd.Win, wins);
        game.Clock.Advance(TimeSpan.FromHours(hoursIn));
        game.SetPaused(true);

        var reminder = game.Services.Device.Scheduled.SingleOrDefault(each => each.Title.Contains("Kite"));
        Assert.Equal(title, reminder?.Title);
        Assert.Equal(minutesAhead, Math.Round((reminder?.LocalTime - game.Engine.Clock.LocalNow)?.TotalMinutes ?? 0));
    }

    [Fact]
    public void A_tester_can_shorten_an_event_skip_through_the_cooldown_and_start_over()
    {
        using var game = new Race { Target = 10, Opponents = [Brisk, Brisk, Brisk] }.Start();
        game.Rally.Debug_SkipTimer(300);
        Assert.Contains("Timer: 00:05:00", game.Rally.DebugInfo);
        // The simulated absence is longer than the five minutes left, so the event ends during it,
        // while the opponents still gain points.
        game.Rally.Debug_SimulateOffline(0.1f);
        Assert.Equal((EventPhase.Cooldown, 4), (game.Rally.Phase, game.Rally.Data.Opponents![0].Score));
        game.Rally.Debug_SkipTimer(0);
        Assert.Equal(2, game.Rally.Data.EventOccurrence);

        game.Rally.Debug_ResetAllData();
        game.StartRally();
        // These are the first start, its end and the start after the reset. Occurrence 2 was only
        // waiting and sent nothing, and the reset puts the count back to 1.
        Assert.Equal([1L, 1L, 1L], game.Analytics.Sent("kite_rally").Select(sent => sent["event_id"]));
    }
}
