/*
 * Checks how quick matches on a bonus level build a combo, how the combo multiplies shards, and
 * how shards become gems. The tests feed their own tiers in as remote configuration and mostly
 * report matches straight to the board manager, so no items need to be moved. AfterMatches builds
 * the common starting point.
 */
namespace Sorting.Tests;

public sealed class ComboTests
{
    private const int BonusLevel = 9;

    private const string Tiers = """
        {
          "combos": [
            { "min_combo": 0, "multiplier": 1 }, { "min_combo": 3, "multiplier": 2 }, { "min_combo": 6, "multiplier": 3 }
          ],
          "bonusItems": [{ "item_id": 1, "shards": 2 }],
          "combo_time": 2
        }
        """;

    /// <summary>
    /// Each match earns 2 shards times the multiplier reached by that match. Three matches give 2 +
    /// 2 + 4 = 8, and six give 2 + 2 + 4 + 4 + 4 + 6 = 22. Progress is the share of the way to the
    /// next tier, so one match of three is a third, and it is 0 on reaching a tier.
    /// </summary>
    [Theory]
    [InlineData(1, 1, 1 / 3f, "2")]
    [InlineData(3, 2, 0, "8")]
    [InlineData(6, 3, 0, "22")]
    public void Quick_matches_multiply_the_shards(int matches, int multiplier, float progress, string shards)
    {
        using var game = AfterMatches(matches);

        Assert.Equal(($"Combo x{multiplier}", shards), (game.TextOf("combo"), game.TextOf("shards")));
        Assert.Equal(progress, game.Gameplay.BonusLevel.ComboProgress);
    }

    [Fact]
    public void A_combo_survives_a_popup_and_a_trip_home_but_not_a_long_think()
    {
        using var game = AfterMatches(3, secondsApart: 0);

        game.Press("pause");
        // Longer than the combo time of 2 seconds, so the combo lasts only if its clock stands
        // still under the popup.
        game.Run(5);
        game.Press("home");
        game.Reopen().Resume();
        Assert.Equal("Combo x2", game.TextOf("combo"));

        game.Run(2);
        Assert.Equal("Combo x1", game.TextOf("combo"));
    }

    [Fact]
    public void Every_kind_that_a_bonus_level_deals_is_worth_shards()
    {
        using var game = new TestGame();
        var priced = game.Gameplay.BonusLevel.Config.bonusItems.Where(item => item.shards > 0).Select(item => item.item_id);
        var reader = game.Game.Levels.Reader;
        HashSet<int> dealt = [];

        foreach (int level in Enumerable.Range(0, 1000).Where(level => reader.GetProgressionData(level).IsBonus))
        {
            game.Core.PlayerLevel.Value = level;
            game.Gameplay.Manager.TryInitializeNewBoardData(GameType.Progression, refreshThemeIfNeeded: false);
            dealt.UnionWith(game.Board.CountKinds().Keys);
        }

        // Compared both ways: a dealt kind without a price fails, and so does a priced kind that
        // none of the first 1000 levels deals.
        Assert.Equal(priced.Order(), dealt.Order());
    }

    [Fact]
    public void Shards_too_many_to_count_pay_the_most_gems_there_are_and_never_a_debt()
    {
        // One match is worth 1000000 times the largest int, far beyond what an int holds.
        const string Huge = """
            {
              "combos": [{ "min_combo": 0, "multiplier": 2147483647 }],
              "bonusItems": [{ "item_id": 1, "shards": 1000000 }],
              "shard_value": 1,
              "combo_time": 2
            }
            """;
        using var game = TestGame.InLevel(BonusLevel, new GameSetup { Remote = { ["bonus_level"] = Huge } });

        game.Gameplay.BoardManager.OnItemsMatched(1);
        // The second match adds to a total already at its limit, so the sum must be capped as well
        // as the product.
        game.Gameplay.BoardManager.OnItemsMatched(1);
        game.Win();

        Assert.Equal((int.MaxValue, int.MaxValue), (game.Board.GemsShardsCollected, game.Wallet.Gems.Value));
    }

    [Fact]
    public void A_match_that_ends_after_the_level_is_settled_pays_nothing_that_the_popup_has_not_shown()
    {
        var setup = new GameSetup { Remote = { ["bonus_level"] = Tiers } }.Stocked();
        using var game = TestGame.OnShelves("BB. B.. ...", BonusLevel, setup);
        // A fractional value makes rounding count, so wallet and popup must round alike.
        game.Gameplay.BonusLevel.Config.shard_value = 1.5f;
        int gems = game.Wallet.Gems.Value;

        Assert.True(game.Gameplay.PowerUps.CanUsePowerUp(PowerUps.Magnet));
        game.Gameplay.PowerUps.UsePowerUp(PowerUps.Magnet);
        // Completes the level straight after the magnet is used, with no time run in between, so
        // its match ends late.
        game.Gameplay.Manager.CompleteLevel();
        game.WaitFor("continue");

        var paid = new ShardHaul(game.Board.GemsShardsCollected, game.Gameplay.BonusLevel.ShardValue).Gems;
        Assert.Equal((paid, $"{paid}"), (game.Wallet.Gems.Value - gems, game.TextOf("bonus_gems")));
    }

    /// <summary>
    /// The default gap of 1.5 seconds is shorter than the combo time of 2, so the combo holds
    /// through the last wait too. The caller disposes the game.
    /// </summary>
    private static TestGame AfterMatches(int matches, float secondsApart = 1.5f)
    {
        var game = TestGame.InLevel(BonusLevel, new GameSetup { Remote = { ["bonus_level"] = Tiers } });
        for (int match = 0; match < matches; match++)
        {
            game.Gameplay.BoardManager.OnItemsMatched(1);
            game.Run(secondsApart);
        }

        return game;
    }
}
