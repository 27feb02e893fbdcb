/*
 * Checks which interstitial placements are requested as a level starts and ends. Remote
 * configuration switches on five moments, the level is then ended by restart, loss or win, and the
 * reported ad attempts are compared as a whole sequence.
 */
namespace Sorting.Tests;

public sealed class InterstitialMomentTests
{
    private const string EveryMoment = """
        {"Progression": ["level_start", "level_restart", "level_end_lose", "level_end_before_reward", "level_end_after_reward"]}
        """;

    // At this level every request is reported and then refused, so no ad gets in the way.
    [Theory]
    [InlineData(LevelEnd.Restart, "pause restart yes", "level_restart")]
    [InlineData(LevelEnd.Lose, "give_up yes", "level_end_lose")]
    [InlineData(LevelEnd.Win, "claim", "level_end_before_reward level_end_after_reward")]
    public void Each_way_into_and_out_of_a_level_asks_for_its_own_interstitial_once(string end, string presses, string asked)
    {
        using var game = new TestGame(new GameSetup { Remote = { ["interstitial_placements"] = EveryMoment } }.AtLevel(5));
        game.Click("play", "start");
        game.WaitFor("pause");
        if (end == LevelEnd.Win)
            game.Win();
        else if (end == LevelEnd.Lose)
            game.Lose();

        game.Click(presses.Split(' '));

        // A restart, for example, must report level_start_progression and then
        // level_restart_progression. Comparing the full sequence also catches a repeated, missing
        // or misplaced request.
        Assert.Equal(
            $"level_start {asked}".Split(' ').Select(moment => $"{moment}_progression"),
            game.SentValues("ad_show_attempt", "placement"));
    }
}
