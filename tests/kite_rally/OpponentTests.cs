/*
 * Runs rallies in a test game and checks how opponents score, rank, look and hold the player off.
 * Race turns a few settings into the remote configuration and starts the event. The tests then
 * move the clock, finish levels and read the opponents' schedules and scores from the rally's
 * saved data. Time passes only when a test skips or advances it, so the order of skips, fetches
 * and home screen visits decides what has been counted when an assertion runs.
 */
using KiteRally;

namespace Sorting.Tests;

public sealed class OpponentTests(Xunit.Abstractions.ITestOutputHelper output)
{
    /// <summary>
    /// Half values are expected to go to the even neighbour: "1.5 2.5" gives 2 and 2, "0.5 0.5"
    /// gives 0 and 0. Swapped bounds such as "3 1" settle on 3, and text that is no number yields
    /// no levels. The 70 hour row cuts the twelfth block short, which must still hold its two
    /// levels.
    /// </summary>
    [Theory]
    [InlineData("1 3", 72, 1, 3)]
    [InlineData("1.5 2.5", 70, 2, 2)]
    [InlineData("0.5 0.5", 72, 0, 0)]
    [InlineData("3 1", 72, 3, 3)]
    [InlineData("1,5 many", 72, 0, 0)]
    public void Every_six_hours_hold_the_configured_number_of_levels(string pace, int duration, int fewest, int most)
    {
        using var game = new Race { Duration = duration, Opponents = [pace] }.Start();
        float[] schedule = game.Rally.Data.Opponents![0].Schedule!;
        var perBlock = Enumerable.Range(0, 12).Select(block => schedule.Count(hour => (int)(hour / 6) == block)).ToList();

        Assert.Equal((fewest, most), (perBlock.Min(), perBlock.Max()));
        // Filtering and sorting must change nothing, which proves at once that the hours ascend
        // and that none lies past the end.
        Assert.Equal(schedule.Where(hour => hour <= duration).Order(), schedule);
        // Only the first opponent was given a pace, so the second has nothing scheduled.
        Assert.Empty(game.Rally.Data.Opponents![1].Schedule!);
    }

    /// <summary>
    /// Four scheduled levels and one for keeping up with the lost level, at chance 1, make 5. The
    /// fetched settings then stretch the event from 12 to 24 hours at one level per six hours, so
    /// the remaining 18 hours add 3 and the score ends at 8.
    /// </summary>
    [Fact]
    public void New_settings_move_the_end_and_redraw_the_future_but_take_nothing_back()
    {
        var race = new Race { Target = 50, Opponents = ["4 4 1"] };
        using var game = race.Start();
        game.LeaveLevels(LevelEnd.Lose);
        game.Skip(TimeSpan.FromHours(6));
        game.Fetch(Race.Key, (race with { Duration = 24, Opponents = ["1 1 1"] }).Json);
        game.Rally.OnHomeScreenOpened();
        Assert.Equal(5, game.Rally.Data.Opponents![0].Score);

        game.Skip(TimeSpan.FromHours(17));
        Assert.True(game.Rally.IsEventRunning);
        game.Skip(TimeSpan.FromHours(1));
        Assert.Equal((false, 8), (game.Rally.IsEventRunning, game.Rally.Data.Opponents![0].Score));
    }

    /// <summary>
    /// Index 0 is the player and the rest are the opponents in list order; the ranks come back in
    /// that same order. A finish order of 0 means not finished and sorts behind any positive one:
    /// in the second row 2, 3, 1, 0, 0 becomes ranks 2, 3, 1, 4, 5.
    /// </summary>
    [Theory]
    [InlineData(new[] { 5, 7, 5, 5, 2 }, new[] { 0, 0, 0, 0, 0 }, new[] { 2, 1, 3, 4, 5 })]
    [InlineData(new[] { 9, 9, 9, 9, 9 }, new[] { 2, 3, 1, 0, 0 }, new[] { 2, 3, 1, 4, 5 })]
    [InlineData(new[] { 9, 9, 0, 0, 9 }, new[] { 0, 0, 0, 0, 1 }, new[] { 2, 3, 4, 5, 1 })]
    public void Ties_go_to_whoever_finished_first_and_then_to_the_player(int[] scores, int[] finishOrders, int[] ranks)
    {
        using var game = new Race { Target = 9 }.Start();
        // The player's score is the number of levels gained since the start, so the level is
        // raised only after the rally is running.
        game.Core.PlayerLevel.Value += scores[0];
        game.Rally.Data.FinishOrder = finishOrders[0];
        foreach (var (index, opponent) in game.Rally.Data.Opponents!.Index())
            (opponent.Score, opponent.FinishOrder) = (scores[index + 1], finishOrders[index + 1]);

        Assert.Equal(ranks, game.Rally.GetRankedEntries().Select(entry => entry.Rank));
        Assert.Equal(ranks[0], game.Rally.GetPlayerPosition());
    }

    [Fact]
    public void Opponents_have_pictures_of_their_own_for_as_long_as_those_last()
    {
        using var host = new HeadlessHost();
        var provider = new LocalOpponentProvider([Icons.Gem, Icons.Star]);
        var photos = provider.GetOpponents(3).Select(opponent => provider.GetPhoto(opponent.PhotoId));
        // Three opponents give three different values, so neither picture was handed out twice and
        // the third opponent got null.
        Assert.Equal(new HashSet<Sprite?> { Icons.Gem, Icons.Star, null }, photos.ToHashSet());
    }

    [Theory]
    [InlineData(int.MaxValue, "1 1")]
    [InlineData(12, "1e9 0")]
    public void Settings_that_would_hang_the_game_are_refused(int duration, string pace)
    {
        string json = new Race { Duration = duration, Opponents = [pace] }.Json;
        using var game = new TestGame(new GameSetup { AllowErrors = true, Remote = { [Race.Key] = json } });
        Assert.NotEmpty(game.Errors);
        // The 48 hours are what applies once the fetched settings are turned down; neither row
        // asks for that duration.
        Assert.Equal(48, game.Rally.Config.duration);
    }

    [Fact]
    public void With_the_shipped_settings_a_steady_player_usually_reaches_the_podium_and_does_not_always_win()
    {
        const int events = 300;
        using var game = new TestGame(new GameSetup().AtLevel(20));
        var places = Enumerable.Range(0, events).Select(_ => PlaySteadily(game)).ToList();

        output.WriteLine(string.Join(", ", places.CountBy(place => place).OrderBy(each => each.Key)));
        // Of 300 events, 225 to 297 must end on the podium and 60 to 180 in first place. The wide
        // bounds leave room for chance.
        Assert.InRange(places.Count(place => place <= 3), events * 0.75, events * 0.99);
        Assert.InRange(places.Count(place => place == 1), events * 0.2, events * 0.6);
    }

    /// <summary>Five levels every nine hours, of which one is lost.</summary>
    private static int PlaySteadily(TestGame game)
    {
        for (game.StartRally(); game.Rally.IsEventRunning; game.Rally.OnHomeScreenOpened())
        {
            game.LeaveLevels(LevelEnd.Lose);
            game.LeaveLevels(LevelEnd.Win, 4);
            // Once the levels just won have ended the event, the clock stays put, so only the
            // cooldown below separates it from the next start.
            game.Clock.Advance(TimeSpan.FromHours(game.Rally.IsEventRunning ? 9 : 0));
        }

        // The reward is marked as claimed and the cooldown waited out so that the next call can
        // start a new event on the same game.
        game.Rally.Data.RewardClaimed = true;
        game.Clock.Advance(TimeSpan.FromHours(game.Rally.Config.cooldown));
        return game.Rally.Data.FinalPosition;
    }
}
