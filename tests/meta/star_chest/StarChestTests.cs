/*
 * Checks the stars earned per level and the order in which star chests use them up, both against
 * one small configuration.
 */
namespace Sorting.Tests;

public sealed class StarChestTests
{
    private const string Chests = """
        {"enabled":true,"unlock_level":2,"base_stars_per_level":3,"multipliers_by_difficulty":[1,1.5,2.5],
        "onboarding":[{"stars_required":10},{"stars_required":20}],
        "after_onboarding":[{"stars_required":30},{"stars_required":40}]}
        """;

    /// <summary>
    /// The base of 3 times 1.5 is 4.5 and gives 4, while 3 times 2.5 is 7.5 and gives 8.
    /// Difficulties outside the list count as 1, and a player level of 0 is still locked.
    /// </summary>
    [Theory]
    [InlineData(1, 1, 4)]
    [InlineData(1, 2, 8)]
    [InlineData(1, -1, 3)]
    [InlineData(1, 4, 3)]
    [InlineData(0, 1, 0)]
    public void A_level_gives_stars_by_its_difficulty_with_halves_to_even(int playerLevel, int difficulty, int stars)
    {
        using var game = TestGame.Backstage(playerLevel, ("star_chest", Chests));

        Assert.Equal(stars, game.Economy.StarChest.GetStarsForLevel(difficulty));
    }

    [Fact]
    public void Chests_follow_the_onboarding_and_then_the_cycle_and_spare_stars_carry_over()
    {
        using var game = TestGame.Backstage(1, ("star_chest", Chests));
        game.Wallet.Stars.Value = 175;

        // Select is lazy, so the claims run inside ToList; listing it twice would claim again. The
        // costs are 10, 20, 30, 40, 30 and 40, and the last 5 stars are too few for another 30.
        var starsLeft = Enumerable.Range(0, 7).Select(_ =>
        {
            game.Economy.StarChest.TryClaimRewards(silent: true);
            return game.Wallet.Stars.Value;
        });

        Assert.Equal([165, 145, 115, 75, 45, 5, 5], starsLeft.ToList());
    }
}
