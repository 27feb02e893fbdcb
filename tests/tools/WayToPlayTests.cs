/*
 * Leads a player with few or no lives into a side screen, lets WayToPlay find the way from there
 * to a board, and proves the arrival by playing a move.
 */
namespace Sorting.Tests;

public sealed class WayToPlayTests
{
    [Theory]
    [InlineData("settings", "language")]
    [InlineData("tab_collections")]
    [InlineData("wheel", "spin")]
    [InlineData("tab_shop", "buy")]
    [InlineData("play", "start", "pause", "restart")]
    public void Play_is_reached_from_the_side_roads_even_by_a_player_without_lives(params string[] presses)
    {
        using var game = new TestGame(new GameSetup().AtLevel(16));
        game.SettleAtHome();
        // The road that begins with "play" keeps one life to start the level with; the others
        // begin with none.
        while (game.Economy.Lives.Count > (presses[0] == "play" ? 1 : 0))
            game.Economy.Lives.LoseResource();
        foreach (string button in presses)
            game.Click(button);

        new WayToPlay(game).Follow();

        Assert.Null(new PointerPlayer(game).PlayMove());
    }
}
