namespace Sorting.Tests;

public sealed class ReviewTests
{
    [Theory]
    [InlineData("stars_3", null)]
    [InlineData("stars_4", "Thank you for your rating!")]
    [InlineData("stars_5", "Thank you for your rating!")]
    public void A_good_rating_is_thanked_for_over_the_settings_it_goes_back_to(string rating, string? thanks)
    {
        using var game = TestGame.AtHome(5);
        game.Press("settings", "rate_us");

        game.Press(rating);
        game.Run(0.3f);

        Assert.Equal(thanks, game.TextOf("review_thanks"));
        Assert.Equal(thanks is null ? "Reviews" : "Settings", game.Showing);
    }
}
