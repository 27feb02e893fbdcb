/*
 * Checks which milestones are sent for attribution as levels are won and packs are bought, and in
 * what order. The tests drive a fresh game through its public calls, then read the names back from
 * the log files, one JSON entry per line. Routine level events are filtered out before milestones
 * are compared, so the expected lists hold the milestones alone.
 */
namespace Sorting.Tests;

public sealed class AttributionTests
{
    /// <summary>
    /// A first report at level 7 also sends the earlier thresholds 1, 2, 3 and 5, and repeating 7
    /// or falling back to 3 adds nothing. A first report at 2250 sends no milestone, though its
    /// level_complete is still counted.
    /// </summary>
    [Theory]
    [InlineData(new[] { 1, 2, 3, 4, 5 }, "level_1 level_2 level_3 level_5")]
    [InlineData(new[] { 7, 7, 3 }, "level_1 level_2 level_3 level_5 level_7")]
    [InlineData(new[] { 2250 }, "")]
    public void Level_thresholds_are_reported_once_and_missed_ones_are_caught_up(int[] levelsWon, string expected)
    {
        using var game = TestGame.Backstage();
        foreach (int level in levelsWon)
        {
            game.Core.PlayerLevel.Value = level;
            game.Game.Analytics.Manager.ReportLevelComplete();
        }

        Assert.Equal(levelsWon.Length, game.Analytics.Sent("level_complete").Count);
        Assert.Equal(expected, string.Join(' ', Attributed(game)));
    }

    [Fact]
    public void The_event_log_holds_an_attribution_event_once_and_the_attribution_record_holds_it_apart()
    {
        using var game = TestGame.Backstage();
        game.Core.PlayerLevel.Value = 1;

        game.Game.Analytics.Manager.ReportLevelComplete();

        // The third name is expected in neither log. It is listed so that the filter on the event
        // log lets a stray attribution_event through to fail the comparison.
        string[] mine = ["level_complete", "level_1", "attribution_event"];
        Assert.Equal(mine[..2], Lines(game, EventLog.FileName).Select(NameOf).Where(mine.Contains));
        Assert.Equal(mine[..2], Lines(game, AttributionLog.FileName).Select(NameOf));
    }

    [Fact]
    public void A_total_that_steps_over_dollar_thresholds_reports_each_once_and_in_order()
    {
        using var game = TestGame.Backstage(20);
        var packs = game.Game.Packs.Catalogue;

        game.Buy(packs.StarterPack);
        game.Buy(packs.NoAdsPacks[^1]);
        game.Buy(game.Pack("gem_pack_chest"));
        // Reopening and raising the start event again must not resend milestones that were already
        // reached.
        game.ReopenBackstage().Game.Shared.Events.MainInitialized.Invoke();

        Assert.Equal(
            [
                "first_time_purchaser", "starter_pack_payer", "purchases_done_1",
                "no_ads_package", "purchases_done_2", "dollar_payer_5",
                "purchases_done_3", "dollar_payer_10", "dollar_payer_15", "dollar_payer_20", "dollar_payer_25",
            ],
            Attributed(game));
    }

    /// <summary>The milestones in the event log, without the events that every level sends.</summary>
    private static IEnumerable<string> Attributed(TestGame game) => Lines(game, AttributionLog.FileName)
        .Select(NameOf)
        .Where(name => name is not ("new_level" or "level_complete"));

    private static string NameOf(System.Text.Json.JsonElement entry) => entry.GetProperty("name").ToString();

    /// <summary>
    /// A file that does not exist gives no entries, and the empty piece after a final line break is
    /// dropped before parsing.
    /// </summary>
    private static IEnumerable<System.Text.Json.JsonElement> Lines(TestGame game, string fileName) =>
        (game.Files.ReadText(fileName) ?? "")
        .Split('\n', StringSplitOptions.RemoveEmptyEntries)
        .Select(line => System.Text.Json.JsonElement.Parse(line));
}
