/*
 * Clicks star ratings in the prompt opened from settings and checks which screen is left after the
 * closing delay, and that no further canvas has appeared.
 */
namespace Sorting.Tests;

public sealed class ReviewTests
{
    private const float ClosingDelay = 0.5f;

    [Theory]
    [InlineData("Reviews", "stars_3")]
    [InlineData("Settings", "stars_4")]
    [InlineData("Settings", "stars_5")]
    [InlineData("Settings", "stars_5", "stars_4")]
    [InlineData("Settings", "stars_2", "stars_4")]
    public void A_rating_of_four_or_more_goes_back_half_a_second_later_and_shows_nothing_else(
        string showing, params string[] ratings)
    {
        using var game = TestGame.AtHome(5);
        game.Press("settings", "rate_us");
        int canvases = game.Host.Root.FindAll<Canvas>().Count();

        game.Click(ratings);
        // This stops at 0.4 s, just before the delay ends; the next run reaches 0.6 s, just after
        // it.
        game.Run(ClosingDelay - 0.1f);
        Assert.Equal("Reviews", game.Showing);
        game.Run(0.2f);

        Assert.Equal(showing, game.Showing);
        Assert.True(game.Host.Root.FindAll<Canvas>().Count() <= canvases);
        game.Run(1);
        Assert.Equal(showing, game.Showing);
    }
}
