/*
 * Runs the random player for a long stretch and checks the wallet against the ledger and against
 * what a revive costs.
 */
namespace Sorting.Tests;

public sealed class WeeksOfPlayTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void After_weeks_of_closing_at_any_point_every_balance_is_what_was_granted_less_what_was_spent(long seed)
    {
        using var game = TestGame.Backstage(0, new GameSetup { Seed = seed });
        var player = new WeeksOfPlay(game, seed) { WatchesAds = true };

        for (var end = player.Ledger.Now.AddDays(28); player.Ledger.Now < end;)
        {
            player.PlayRound();
            // The ledger counts rewards when they are earned, so the balances agree only once
            // nothing waits to be claimed.
            if (!game.Rewards.HaveRewardsToClaim)
                Assert.Equal(player.Ledger.Balances, game.Wallet.Resources.ToDictionary(each => each.Key, each => each.Value));
        }

        // These two checks make sure that the run really used the wheel and spent gems.
        Assert.InRange(game.Economy.Wheel.Data.EventCount, 10, int.MaxValue);
        Assert.NotEqual(0, player.GemsSpent);
    }

    [Fact]
    public void A_player_who_neither_pays_nor_watches_ads_can_afford_a_revive_every_few_levels()
    {
        const int Levels = 100;
        using var game = TestGame.Backstage();
        var player = new WeeksOfPlay(game, seed: 3);

        while (game.Core.PlayerLevel.Value < Levels)
            player.PlayRound();

        int revives = game.Wallet.Gems.Value / game.Game.Shared.Revive.Value.GetReviveData(0).time_is_up_cost;
        // For 100 levels the gems left must buy from 25 to 66 first revives.
        Assert.InRange(revives, Levels / 4, Levels * 2 / 3);
    }
}
