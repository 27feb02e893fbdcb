/*
 * Checks how lives and shields are lost, regenerated, refilled and made unlimited as time passes.
 * Lives start at 5, and unless a test sets another configuration the maximum is 5 and one returns
 * every 20 minutes. WithLivesLost brings the game below the maximum, which starts the wait. Tests
 * then move the clock with the game open or closed, and both ways must give the same result.
 * Counts above the maximum are allowed, and regeneration neither adds to them nor trims them.
 */
namespace Sorting.Tests;

public sealed class RefillTests
{
    /// <summary>
    /// Two lives are left at the start. After 45 minutes two more have come, at 20 and 40, and the
    /// 5 minutes already waited leave 15 to the next.
    /// </summary>
    [Theory]
    [InlineData(19, 2, 1)]
    [InlineData(20, 3, 20)]
    [InlineData(45, 4, 15)]
    public void Lives_come_back_while_the_game_is_closed_and_keep_their_rhythm(int minutesAway, int count, int minutesToNext)
    {
        using var game = WithLivesLost(3);

        var lives = game.ReopenBackstage(Minutes(minutesAway)).Economy.Lives;
        Assert.Equal((count, minutesToNext), (lives.Count, Math.Round(lives.TimeUntilNextResource.TotalMinutes)));

        game.Skip(Minutes(minutesToNext));
        Assert.Equal(count + 1, lives.Count);
    }

    [Theory]
    [InlineData(false, 45, 3)]
    [InlineData(true, 45, 3)]
    [InlineData(true, 180, 5)]
    public void Lives_come_back_as_fast_while_the_window_is_left_open(bool unfocused, int minutesAway, int count)
    {
        using var game = WithLivesLost(4);
        var lives = game.Economy.Lives;
        game.SetPaused(unfocused);

        game.Skip(Minutes(minutesAway));
        game.SetPaused(false);
        game.Run(1);
        Assert.Equal(count, lives.Count);

        // The 45 minutes held two full waits and 5 minutes of a third, so 15 more complete it.
        // After 180 minutes the count is already full and stays at 5.
        game.Skip(Minutes(15));
        Assert.Equal(Math.Min(count + 1, 5), lives.Count);
    }

    /// <summary>
    /// With 0 bought, 5 - 2 = 3 lives grow back to 5 and stop there, however long the absence. With
    /// 4 bought, 9 - 2 = 7 lies above the maximum and stays as it is.
    /// </summary>
    [Theory]
    [InlineData(0, 5)]
    [InlineData(4, 7)]
    public void Regeneration_never_passes_the_maximum(int bought, int count)
    {
        using var game = TestGame.Backstage();
        game.Economy.Lives.AddResourcesUnclamped(bought);
        game.Economy.Lives.LoseResource();
        game.Economy.Lives.LoseResource();

        Assert.Equal(count, game.ReopenBackstage(TimeSpan.FromDays(400)).Economy.Lives.Count);
    }

    [Fact]
    public void A_clock_that_is_set_back_a_year_does_not_put_off_the_next_life()
    {
        using var game = WithLivesLost(5);

        game.Skip(TimeSpan.FromDays(-365));
        // One ordinary wait after the jump back is enough for a life. A wait tied to the old time
        // would last another year.
        game.Skip(Minutes(20));

        Assert.Equal(1, game.Economy.Lives.Count);
    }

    [Fact]
    public void A_wait_that_a_reward_ended_brings_no_life_to_the_next_one()
    {
        using var game = WithLivesLost(1);
        var lives = game.Economy.Lives;
        int arrivals = 0;
        lives.OnResourcesReplenishedEvent.Subscribe(() => arrivals++);
        game.Skip(Minutes(15));
        // This fills the lives up and so ends a wait that was 15 minutes old. The two losses begin
        // a new one, which needs its own 20 minutes.
        lives.AddResources(1);
        lives.LoseResource();
        lives.LoseResource();

        game.Skip(Minutes(19));
        // Had the old 15 minutes been kept, 15 + 19 = 34 would have brought a life by now.
        Assert.Equal(3, lives.Count);
        game.Skip(Minutes(1));
        // One arrival in all: the life given by AddResources does not raise the event.
        Assert.Equal((4, 1), (lives.Count, arrivals));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Lives_that_a_raised_maximum_finds_missing_come_by_themselves(bool whileClosed)
    {
        // The maximum rises from 5 to 6 while the player holds 5, so a wait has to start without a
        // life being lost. It may begin when the game opens with the new value or when the value
        // is fetched.
        const string sixLives = """{"max":6,"cooldown_minutes":20}""";
        using var game = whileClosed
            ? new TestGame(new GameSetup { Remote = { ["lives_refill"] = sixLives } }.AtLevel(1).Having(("lives", 5)))
            : TestGame.Backstage();
        if (!whileClosed)
            game.Fetch("lives_refill", sixLives);

        game.Skip(Minutes(19));
        Assert.Equal(5, game.Economy.Lives.Count);
        game.Skip(Minutes(2));
        Assert.Equal(6, game.Economy.Lives.Count);
    }

    [Theory]
    [InlineData(-1, 0)]
    [InlineData(0, 5)]
    public void A_negative_cooldown_brings_nothing_back_and_none_brings_all(int cooldown, int count)
    {
        // The sixth loss finds no life left, so it takes nothing and only five are recorded as
        // spent.
        using var game = WithLivesLost(6, ("lives_refill", $$"""{"max":5,"cooldown_minutes":{{cooldown}}}"""));
        Assert.Equal(5, game.Analytics.Sent("resource_spent").Count);

        Assert.Equal(count, game.ReopenBackstage(TimeSpan.FromDays(1)).Economy.Lives.Count);
    }

    /// <summary>
    /// An amount of 0 fills up to the maximum, as from 2 to 5. Otherwise the amount is added and
    /// capped: 4 + 3 gives 5, and 1 + 3 gives 4. A count of 8 is already above the maximum and is
    /// left alone.
    /// </summary>
    [Theory]
    [InlineData(2, 0, 5)]
    [InlineData(4, 3, 5)]
    [InlineData(1, 3, 4)]
    [InlineData(8, 0, 8)]
    [InlineData(8, 1, 8)]
    public void A_refill_stops_at_the_maximum_and_never_takes_lives_away(int before, int amount, int after)
    {
        using var game = TestGame.Backstage();
        game.Wallet.Lives.Value = before;

        game.Economy.Lives.ReplenishResources(new RefillData.RefillOption { refill_amount = amount });

        Assert.Equal(after, game.Economy.Lives.Count);
    }

    [Fact]
    public void A_shield_that_was_paid_for_may_pass_the_maximum()
    {
        using var game = TestGame.Backstage();

        // Shields are full at the start, and unlike a refill of lives this one is not capped.
        game.Economy.Shields.ReplenishResources(new RefillData.RefillOption { refill_amount = 1 });

        Assert.Equal(game.Economy.Shields.Config.max + 1, game.Economy.Shields.Count);
    }

    [Theory]
    [InlineData(1, 5)]
    [InlineData(8, 8)]
    public void Unlimited_lives_fill_up_add_up_and_cost_nothing_until_they_end(int before, int after)
    {
        using var game = TestGame.Backstage();
        game.Wallet.Lives.Value = before;
        game.Economy.Lives.AddUnlimitedTime(10);
        // The times add up to 70 minutes, so a loss at minute 69 is still free and one at minute
        // 70 costs a life.
        game.Economy.Lives.AddUnlimitedTime(60);

        game.ReopenBackstage(Minutes(69)).Economy.Lives.LoseResource();
        // Regeneration alone would bring three lives in 69 minutes, from 1 to 4, so a count of 5
        // shows that the unlimited time filled them up.
        Assert.Equal(after, game.Economy.Lives.Count);

        game.Skip(Minutes(1));
        game.Economy.Lives.LoseResource();
        Assert.Equal(after - 1, game.Economy.Lives.Count);
    }

    // Both windows count whole seconds, a part of one dropped towards zero on either side of the end.
    [Theory]
    [InlineData(0.4, 59)]
    [InlineData(59.6, 0)]
    [InlineData(60.6, 0)]
    [InlineData(150, -90)]
    public void An_unlimited_window_counts_the_whole_seconds_left(double secondsLater, int secondsLeft)
    {
        using var game = TestGame.Backstage();
        // Cuts the clock to a whole second, so that the fractions in the rows are the only ones
        // that count.
        game.Clock.UtcNow = game.Clock.UtcNow.AddTicks(-(game.Clock.UtcNow.Ticks % TimeSpan.TicksPerSecond));
        game.Economy.Lives.AddUnlimitedTime(1);
        game.Gameplay.PowerUps.AddUnlimitedTime(PowerUps.Magnet, 1);

        game.Clock.Advance(TimeSpan.FromSeconds(secondsLater));

        Assert.Equal(
            (secondsLeft, secondsLeft),
            (game.Economy.Lives.GetUnlimitedSeconds(), game.Gameplay.PowerUps.GetUnlimitedSeconds(PowerUps.Magnet)));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Limited_refills_are_counted_until_the_local_midnight(bool staysOpen)
    {
        // Five hours east of UTC, local midnight comes five hours before the UTC one, so a reset
        // tied to UTC would come too late for this test.
        var fiveHoursEast = TimeZoneInfo.CreateCustomTimeZone("East", TimeSpan.FromHours(5), null, null);
        using var game = TestGame.Backstage(0, new GameSetup { Clock = new ManualClock { Zone = fiveHoursEast } });
        // Only the refills with a daily limit above 0 are counted, so three refills give a count
        // of 2.
        foreach (int limit in (int[])[3, 0, 5])
            game.Economy.Lives.ReplenishResources(new RefillData.RefillOption { daily_limit = limit });

        // The clock starts ten hours before local midnight, which leaves one minute until the
        // reset.
        game.ReopenBackstage(TimeSpan.FromHours(10) - Minutes(1));
        Assert.Equal(2, game.Economy.Lives.CurrentResourcesRestoresVariable.Value);
        Assert.InRange(game.Economy.Lives.TimeUntilLimitReset.TotalSeconds, 50, 60);

        if (staysOpen)
            game.Skip(Minutes(1));
        else
            game.ReopenBackstage(Minutes(1));
        Assert.Equal(0, game.Economy.Lives.CurrentResourcesRestoresVariable.Value);
    }

    private static TimeSpan Minutes(int minutes) => TimeSpan.FromMinutes(minutes);

    /// <summary>
    /// Each loss takes one life until none are left, so a count above 5 has no further effect. The
    /// caller disposes the game.
    /// </summary>
    private static TestGame WithLivesLost(int count, params (string, string)[] remote)
    {
        var game = TestGame.Backstage(0, remote);
        for (int i = 0; i < count; i++)
            game.Economy.Lives.LoseResource();
        return game;
    }
}
