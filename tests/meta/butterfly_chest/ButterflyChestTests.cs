/*
 * Checks the butterfly chest event through its life: collecting, claiming steps, running out,
 * cooling down and giving way to the next event. Most tests start from WithEvents, which
 * configures events a, b and c with the same two steps. The others start from StoredEvent, which
 * plants a saved record to see how damaged progress is repaired on loading. Time moves only when a
 * test skips it or reopens the game later, so the state seen depends on the order of those calls.
 */
namespace Sorting.Tests;

public sealed class ButterflyChestTests
{
    /// <summary>
    /// Together the steps take 10 + 20 = 30 butterflies and pay 1 + 10 = 11 gems, the totals that
    /// the tests below rely on.
    /// </summary>
    private const string Steps = """
        [{"butterflies_required":10,"rewards":{"itemEntries":[{"item":"gems","amount":1}]}},
        {"butterflies_required":20,"rewards":{"itemEntries":[{"item":"gems","amount":10}]}}]
        """;

    /// <summary>
    /// The seven letters are the first opening and six more, 25 hours apart. With a cooldown of 4,
    /// hour 25 falls in the pause after the 24 hours of a, so a is still stored, and b is there at
    /// hour 50. Without a cooldown every opening finds the next event, and c is followed by a.
    /// </summary>
    [Theory]
    [InlineData(4, "a a b b c c a")]
    [InlineData(0, "a b c a b c a")]
    public void Events_run_in_turn_with_their_cooldowns_between(int cooldown, string events)
    {
        using var game = WithEvents(cooldown);
        List<string> seen = [game.Economy.ButterflyChest.Data.EventId];

        for (int day = 0; day < 6; day++)
            seen.Add(game.ReopenBackstage(TimeSpan.FromHours(25)).Economy.ButterflyChest.Data.EventId);

        Assert.Equal(events, string.Join(' ', seen));
    }

    [Fact]
    public void Spare_butterflies_count_towards_the_next_step_and_the_last_step_ends_the_event()
    {
        using var game = WithEvents();
        var chest = game.Economy.ButterflyChest;

        chest.Collect(25);
        Assert.Equal(("a", true), (chest.EventConfig?.id, chest.CanBePlayed));
        // The first step takes 10 of the 25, and the 15 left are short of the 20 that the second
        // needs.
        chest.TryClaimRewards(silent: true);
        Assert.Equal((15, false), (chest.Data.Collected, chest.HaveRewardsToClaim));

        chest.Collect(5);
        chest.TryClaimRewards(silent: true);
        // This claim comes after the last step was paid, so it must add nothing to the 11 gems.
        chest.TryClaimRewards(silent: true);
        Assert.Equal((11, FeatureState.Cooldown), (game.Wallet.Gems.Value, chest.Data.State));
    }

    [Fact]
    public void A_count_of_rewards_stored_below_0_is_read_from_the_step_and_the_progress_stays()
    {
        using var game = WithEvents();
        var chest = game.Economy.ButterflyChest;
        (chest.Data.Collected, chest.Data.CurrentLevel, chest.Data.RewardsCollected) = (15, 1, -1);
        // Saving puts the damaged count into storage, so that the reopened game has to repair it
        // while loading. Level 1 means one step was claimed, hence the expected count of 1.
        chest.Save();

        var data = game.ReopenBackstage().Economy.ButterflyChest.Data;
        Assert.Equal(("a", 15, 1, 1), (data.EventId, data.Collected, data.CurrentLevel, data.RewardsCollected));
    }

    [Fact]
    public void Steps_that_were_reached_are_paid_before_the_next_event_replaces_them()
    {
        using var game = WithEvents(cooldown: 0);
        // 30 butterflies reach both steps, but nothing is claimed here. The 11 gems must come from
        // the reopening, before b starts with 0 collected.
        game.Economy.ButterflyChest.Collect(30);

        var chest = game.ReopenBackstage(TimeSpan.FromHours(25)).Economy.ButterflyChest;

        Assert.Equal((11, "b", 0), (game.Wallet.Gems.Value, chest.Data.EventId, chest.Data.Collected));
    }

    [Fact]
    public void Every_butterfly_of_a_won_board_counts_and_none_shows_once_the_event_is_over()
    {
        using var game = WithEvents();
        var chest = game.Economy.ButterflyChest;
        var board = game.Game.Shared.Variables.Board.Value;
        // The two butterflies still on the board and the three already collected make the 5
        // expected after the win.
        board.ButterfliesIds = [100, 101];
        board.ButterfliesCollected = 3;

        chest.OnGameStarted();
        chest.OnGameCompleted();
        game.Skip(TimeSpan.FromHours(24));
        // The event lasts 24 hours and is over by now, so this start has to empty the board's list
        // instead of offering its butterflies again.
        chest.OnGameStarted();

        Assert.Equal(5, chest.Data.Collected);
        Assert.Empty(board.ButterfliesIds);
    }

    [Fact]
    public void An_event_set_up_by_a_tester_is_the_one_that_follows_its_cooldown()
    {
        using var game = WithEvents();
        var chest = game.Economy.ButterflyChest;

        // Locking first and then forcing the cooldown must still move on from a to b once the
        // default 4 hours have passed.
        chest.SetState(FeatureState.Locked);
        chest.SetState(FeatureState.Cooldown);
        game.Skip(TimeSpan.FromHours(4));

        Assert.Equal(("b", true), (chest.Data.EventId, chest.CanShowInfo));
    }

    /// <summary>
    /// The warning is due at hour 22 of 24. Leaving at hour 21 schedules it one hour ahead, while
    /// at 23 that moment has passed and at 24 the event is over.
    /// </summary>
    [Theory]
    [InlineData(21, true)]
    [InlineData(23, false)]
    [InlineData(24, false)]
    public void A_player_who_leaves_is_warned_two_hours_before_the_end(int hoursIn, bool isWarned)
    {
        using var game = WithEvents();
        game.Skip(TimeSpan.FromHours(hoursIn));

        game.SetPaused(true);

        var warnings = game.Services.Device.Scheduled.Where(each => each.Title == "The butterflies are leaving!");
        Assert.Equal(isWarned ? [1] : [], warnings.Select(each => Math.Round((each.LocalTime - game.Clock.UtcNow).TotalHours)));
    }

    [Fact]
    public void A_stored_event_that_has_no_steps_is_logged_and_begun_anew()
    {
        // The stored count is 99 by default, so reading 0 afterwards shows that the record was
        // dropped and not merely patched. Errors are allowed because the load is expected to log
        // one, which must name the storage key.
        using var game = new TestGame(StoredEvent("[]", step: 0, rewards: 1) with { AllowErrors = true });

        Assert.Contains("butterfly_chest_data", Assert.Single(game.Errors), StringComparison.Ordinal);
        Assert.Equal((true, 0), (game.Economy.ButterflyChest.CanShowInfo, game.Economy.ButterflyChest.Data.Collected));
    }

    /// <summary>
    /// Two steps have the indexes 0 and 1, so -7 and 2 both lie outside. With 0 rewards claimed the
    /// step becomes 0, and the 5 butterflies collected are kept.
    /// </summary>
    [Theory]
    [InlineData(-7)]
    [InlineData(2)]
    public void A_stored_step_that_the_event_does_not_have_is_read_from_the_rewards_claimed(int step)
    {
        using var game = new TestGame(StoredEvent(Steps, step, rewards: 0, collected: 5));
        var data = game.Economy.ButterflyChest.Data;
        Assert.Equal(("a", 0, 5), (data.EventId, data.CurrentLevel, data.Collected));
    }

    // A step is reached only by claiming the one before, so a count of rewards that lags behind it was lost, not the step.
    [Fact]
    public void A_stored_count_of_rewards_claimed_behind_the_step_reached_is_read_from_the_step()
    {
        using var game = new TestGame(StoredEvent(Steps, step: 1, rewards: 0, collected: 5));
        var data = game.Economy.ButterflyChest.Data;
        Assert.Equal(("a", 1, 1, 5), (data.EventId, data.CurrentLevel, data.RewardsCollected, data.Collected));
    }

    /// <summary>
    /// Writes the saved record as raw JSON before the game starts, so values that play would not
    /// produce can be loaded. The record carries its own step definitions, which is how a test can
    /// store an event without steps.
    /// </summary>
    private static GameSetup StoredEvent(string steps, int step, int rewards, int collected = 99)
    {
        var setup = new GameSetup().AtLevel(20);
        setup.Stored["butterfly_chest_data"] = $$"""
            {"State":1,"EventId":"a","EventDefinitions":{{steps}},"Collected":{{collected}},
            "CurrentLevel":{{step}},"RewardsCollected":{{rewards}}}
            """;
        return setup;
    }

    /// <summary>
    /// A player level of 1 is enough for unlock_level 2, so the first event is already running when
    /// this returns. The caller disposes the game.
    /// </summary>
    private static TestGame WithEvents(int cooldown = 4)
    {
        var events = "abc".Select(id => $$"""{"id":"{{id}}","duration_hours":24,"definitions":{{Steps}}}""");
        return TestGame.Backstage(1, ("butterfly_chest", $$"""
            {"enabled":true,"unlock_level":2,"cooldown_hours":{{cooldown}},"events":[{{string.Join(',', events)}}]}
            """));
    }
}
