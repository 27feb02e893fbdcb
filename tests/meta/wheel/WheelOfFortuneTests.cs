/*
 * Checks the wheel of fortune: which segment it picks, how spins run out and return, how its event
 * moves between running and cooldown, and how a prize survives closing the game. WithWheel
 * configures an event of 48 hours with one free and one paid spin a day, each segment worth 25
 * gems. A spin goes through SelectReward, ConsumeSpin and GrantReward in that order. Many tests
 * then reopen the game to see what was stored, taking the wheel from the reopened game.
 */
namespace Sorting.Tests;

public sealed class WheelOfFortuneTests
{
    /// <summary>
    /// With no weight at all the last segment is taken, and an empty wheel gives -1. A hundred
    /// draws make it all but certain that both segments of the second case turn up.
    /// </summary>
    [Theory]
    [InlineData(new[] { 0, 0, 5 }, new[] { 2 })]
    [InlineData(new[] { 1, 0, 1, 0 }, new[] { 0, 2 })]
    [InlineData(new[] { 0, 0, 0 }, new[] { 2 })]
    [InlineData(new int[0], new[] { -1 })]
    public void The_wheel_lands_only_on_segments_with_weight(int[] weights, int[] segments)
    {
        using var game = WithWheel(weights: weights);

        var landed = Enumerable.Range(0, 100).Select(_ => game.Economy.Wheel.SelectReward().Index);

        Assert.Equal(segments, landed.Distinct().Order());
    }

    /// <summary>
    /// With a cooldown of 0 the next event begins at once, so the count reaches 2 and the free spin
    /// is back.
    /// </summary>
    [Theory]
    [InlineData(8, FeatureState.Cooldown, 1)]
    [InlineData(0, FeatureState.InProgress, 2)]
    public void The_last_spin_of_the_day_ends_the_event(int cooldown, FeatureState state, int events)
    {
        using var game = WithWheel(cooldown);
        var wheel = game.Economy.Wheel;

        wheel.ConsumeSpin(isFree: true);
        Assert.Equal((false, true), (wheel.HasFreeSpinsLeft, wheel.HasPaidSpinsLeft));
        wheel.ConsumeSpin(isFree: false);

        Assert.Equal((state, events), (wheel.Data.State, wheel.Data.EventCount));
        Assert.Equal(state == FeatureState.InProgress, wheel.HasFreeSpinsLeft);
    }

    [Fact]
    public void A_new_day_brings_new_spins_and_a_phase_that_ended_unseen_is_followed_from_the_next_start()
    {
        using var game = WithWheel();
        game.Economy.Wheel.ConsumeSpin(isFree: true);

        // The day has not changed after 14 hours but has after 16, and spins return with the new
        // day rather than a fixed time after use.
        Assert.False(game.ReopenBackstage(TimeSpan.FromHours(14)).Economy.Wheel.HasFreeSpinsLeft);
        Assert.True(game.ReopenBackstage(TimeSpan.FromHours(2)).Economy.Wheel.HasFreeSpinsLeft);

        var wheel = game.ReopenBackstage(TimeSpan.FromDays(30)).Economy.Wheel;
        // The 48 hours ran out while the game was closed for 30 days. The cooldown of 8 hours is
        // counted from this start and not from the unseen end, or it would be long over.
        game.Skip(TimeSpan.FromHours(7.9));
        Assert.False(wheel.CanShow);
        game.Skip(TimeSpan.FromHours(0.1));
        Assert.Equal((true, 2), (wheel.CanShow, wheel.Data.EventCount));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_spin_pays_once_even_if_the_game_is_closed_while_the_wheel_turns(bool wheelStops)
    {
        using var game = WithWheel();
        var (_, prize) = game.Economy.Wheel.SelectReward();
        game.Economy.Wheel.ConsumeSpin(isFree: true);
        if (wheelStops)
            game.Economy.Wheel.GrantReward(prize);

        // A prize that was not granted is paid by the first start, and one that was is not paid
        // again. The second start would show 50 if the debt had stayed stored.
        Assert.Equal(25, game.ReopenBackstage().ReopenBackstage().Wallet.Gems.Value);
    }

    /// <summary>
    /// The bad magnet entry must not cost the player the rest of the bundle.
    /// </summary>
    [Fact]
    public void A_prize_owed_keeps_its_gems_when_another_of_its_entries_was_stored_below_0()
    {
        const string Prize = """{"itemEntries":[{"item":"gems","amount":50},{"item":"magnet","amount":-1}]}""";
        var setup = new GameSetup { Stored = { ["wheel_of_fortune_prize"] = Prize } }.Having(("gems", 0));
        using var game = TestGame.Backstage(1, setup);
        Assert.Equal(50, game.Wallet.Gems.Value);
    }

    [Fact]
    public void Spins_used_that_were_stored_below_0_give_no_more_than_the_days_spins()
    {
        using var game = WithWheel();
        // Taken as it stands, -5 used out of 1 would leave 6 free spins.
        game.Economy.Wheel.Data.DailyFreeSpinsUsed = -5;
        game.Economy.Wheel.Save();

        var wheel = game.ReopenBackstage().Economy.Wheel;
        Assert.Equal((1, 1), (wheel.FreeSpinsLeft, wheel.PaidSpinsLeft));
    }

    [Theory]
    [InlineData(99)]
    [InlineData(-1)]
    public void A_stored_state_that_can_never_be_keeps_the_wheel_from_home_no_longer_than_a_cooldown(int state)
    {
        using var game = WithWheel();
        var wheel = game.Economy.Wheel;
        // The cast accepts any number, so the wheel is stored in a state that the enum does not
        // define.
        wheel.Data.State = (FeatureState)state;
        wheel.Save();

        wheel = game.ReopenBackstage().Economy.Wheel;
        game.Skip(TimeSpan.FromHours(8));
        Assert.True(wheel.CanShow && wheel.HasAnySpinsLeft);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void An_event_with_no_spins_left_today_runs_on_hidden_until_the_next_day_brings_them(bool storedBeyondAnyLimit)
    {
        using var game = WithWheel();
        var wheel = game.Economy.Wheel;
        wheel.ConsumeSpin(isFree: true);
        if (storedBeyondAnyLimit)
            wheel.Data.DailyFreeSpinsUsed = wheel.Data.DailyPaidSpinsUsed = int.MaxValue;
        else
            game.Fetch("wheel_of_fortune", Record(cooldown: 8, [1], dailyLimit: 0));
        wheel.Save();

        wheel = game.ReopenBackstage().Economy.Wheel;
        Assert.Equal((FeatureState.InProgress, 1, false), (wheel.Data.State, wheel.Data.EventCount, wheel.HasAnySpinsLeft));
        // Nine hours outlast a cooldown of 8, so an event that had wrongly ended would show itself
        // here by its state or count.
        game.Skip(TimeSpan.FromHours(9));
        Assert.Equal((FeatureState.InProgress, 1, false), (wheel.Data.State, wheel.Data.EventCount, wheel.HasAnySpinsLeft));

        // Fifteen hours in all reach the next day but not the end of the 48 hours, so the same
        // event goes on with a free spin.
        wheel = game.ReopenBackstage(TimeSpan.FromHours(6)).Economy.Wheel;
        Assert.Equal((FeatureState.InProgress, 1, true), (wheel.Data.State, wheel.Data.EventCount, wheel.HasFreeSpinsLeft));
    }

    [Fact]
    public void An_ad_pays_for_a_spin_until_the_days_limit()
    {
        using var game = WithWheel();
        var wheel = game.Economy.Wheel;
        List<string> answers = [];
        game.Run(5);

        Request();
        game.WatchAd();
        wheel.ConsumeSpin(isFree: false);
        // The free spin is still unused, so the event is running, and the refusal comes from the
        // paid limit of 1.
        Request();

        Assert.Equal(["granted", "denied"], answers);

        void Request() => wheel.RequestPaidSpin(() => answers.Add("granted"), () => answers.Add("denied"), onNotLoaded: null);
    }

    /// <summary>
    /// Null weights mean one segment, while an empty array stays empty and gives a wheel without
    /// content.
    /// </summary>
    private static TestGame WithWheel(int cooldown = 8, int[]? weights = null) =>
        TestGame.Backstage(1, ("wheel_of_fortune", Record(cooldown, weights ?? [1], dailyLimit: 1)));

    /// <summary>
    /// Each prize is the same 25 gems, so tests differ only in weights, cooldown and paid limit.
    /// </summary>
    private static string Record(int cooldown, int[] weights, int dailyLimit)
    {
        var prizes = weights.Select(weight => $$"""{"item":"gems","amount":25,"weight":{{weight}}}""");
        return $$"""
            {"enable":true,"min_level":1,"duration":48,"cooldown":{{cooldown}},"daily_free":1,"daily_limit":{{dailyLimit}},
            "wheel_content":[{{string.Join(',', prizes)}}]}
            """;
    }
}
