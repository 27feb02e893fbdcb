namespace Sorting.Tests;

public sealed class PowerUpStockTests
{
    [Fact]
    public void The_starting_stock_and_the_free_first_use_are_given_once()
    {
        using var game = new TestGame();
        var powerUps = game.Gameplay.PowerUps;
        Assert.Equal((3, true), (powerUps.GetPowerUpCount(PowerUps.MagicWand), powerUps.HasFreePowerUp(PowerUps.MagicWand)));

        powerUps.SpendPowerUp(PowerUps.MagicWand, "no_moves", "revive", 1);
        powerUps.History.IncrementTotalPowerUpUsed(PowerUps.MagicWand);
        powerUps = game.Reopen().Gameplay.PowerUps;

        Assert.Equal((2, false), (powerUps.GetPowerUpCount(PowerUps.MagicWand), powerUps.HasFreePowerUp(PowerUps.MagicWand)));
        Assert.True(powerUps.HasFreePowerUp(PowerUps.Shuffle) && powerUps.HasFreePowerUp(PowerUps.SuperMagnet));
    }

    [Theory]
    [InlineData(89, false, 89, 3)]
    [InlineData(90, true, 0, 6)]
    public void Buying_takes_the_whole_price_or_changes_nothing(int gems, bool isBought, int gemsLeft, int magnets)
    {
        using var game = new TestGame();
        var wallet = game.Wallet;
        wallet.Gems.Value = gems;

        Assert.Equal(isBought, game.Gameplay.PowerUps.HasEnoughCoinsForPowerUp(PowerUps.Magnet, 3));
        Assert.Equal(isBought, game.Gameplay.PowerUps.TryToBuyPowerUp(PowerUps.Magnet, "gameplay_magnet", 3));
        Assert.Equal((gemsLeft, magnets), (wallet.Gems.Value, game.Gameplay.PowerUps.GetPowerUpCount(PowerUps.Magnet)));
        Assert.Equal(isBought ? 1 : 0, game.Analytics.Sent("resource_spent").Count);
    }

    [Theory]
    [InlineData(29, 3)]
    [InlineData(31, 2)]
    public void Nothing_is_spent_while_an_unlimited_window_is_open(int minutesLater, int left)
    {
        using var game = new TestGame();
        game.Gameplay.PowerUps.AddUnlimitedTime(PowerUps.ExtraTime, 30);

        game.Reopen(after: TimeSpan.FromMinutes(minutesLater)).Gameplay.PowerUps.SpendPowerUp(PowerUps.ExtraTime, "a", "b", 1);

        Assert.Equal(left, game.Gameplay.PowerUps.GetPowerUpCount(PowerUps.ExtraTime));
    }
}
