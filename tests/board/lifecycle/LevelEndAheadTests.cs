namespace Sorting.Tests;

public sealed class LevelEndAheadTests
{
    [Fact]
    public void A_level_won_after_its_end_was_readied_ahead_stores_and_reports_what_one_that_was_not_does()
    {
        Assert.Equal(Win(readyAhead: false), Win(readyAhead: true));
    }

    /// <summary>
    /// What the win showed, stored and reported. The player's identifier, which each new player is given anew, is changed just
    /// before the end is readied, so that it is stored only if what is readied leaves it to be stored.
    /// </summary>
    private static string Win(bool readyAhead)
    {
        using var game = TestGame.InLevel(playerLevel: 5);
        game.Core.Storage.Variables.OfType<StringVariable>().Single(variable => variable.Key == "player_id").Value = "tester";
        while (readyAhead && game.States.System.BuildAhead())
        {
        }

        game.Win();
        game.Run(2);
        var saved = game.SavedValues().OrderBy(entry => entry.Key, StringComparer.Ordinal);
        return $"{game.History}; {string.Join(' ', game.Analytics.Names)}; {string.Join(' ', saved)}";
    }
}
