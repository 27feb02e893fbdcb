namespace Sorting.Tests;

public sealed class PowerUpTargetsTests
{
    private const int AllUnlocked = 25;

    [Theory]
    [InlineData(PowerUps.Magnet, 1, "AB. AB. AB.", false)]
    [InlineData(PowerUps.Magnet, 2, "AB. AB. AB.", true)]
    [InlineData(PowerUps.Magnet, AllUnlocked, "AB./.../AB. AB. ...", false)]
    [InlineData(PowerUps.SuperMagnet, AllUnlocked, "AB. AB. AB.", false)]
    [InlineData(PowerUps.SuperMagnet, AllUnlocked, "AB./C.. AB./C.. ABC ...", true)]
    [InlineData(PowerUps.Shuffle, AllUnlocked, "ABC ABC ABC", false)]
    [InlineData(PowerUps.MagicWand, AllUnlocked, "AA. A..", false)]
    [InlineData(PowerUps.MagicWand, AllUnlocked, "AB. AB. AB.", true)]
    [InlineData(PowerUps.ExtraTime, AllUnlocked, "0..", false)]
    public void A_power_up_can_be_used_when_it_is_unlocked_and_has_something_to_act_on(
        PowerUps powerUp, int playerLevel, string shelves, bool usable)
    {
        using var game = TestGame.InLevel(playerLevel);
        game.Board.Draw(shelves);

        Assert.Equal(usable, game.Gameplay.PowerUps.CanUsePowerUp(powerUp));
    }

    [Fact]
    public void A_custom_level_has_every_power_up_but_no_second_freeze()
    {
        using var game = TestGame.InLevel();
        game.Board.GameType = GameType.Debug;
        Assert.True(game.Gameplay.PowerUps.CanUsePowerUp(PowerUps.TimerFreeze));

        game.Game.Shared.Variables.GameplayTimeFreeze.Value = 1;
        Assert.False(game.Gameplay.PowerUps.CanUsePowerUp(PowerUps.TimerFreeze));
    }

    [Fact]
    public void Targets_are_kept_until_the_shelves_change_and_not_a_moment_longer()
    {
        using var game = TestGame.OnShelves("AA. AB. BC. BC. C.. ...", AllUnlocked);
        var powerUps = game.Gameplay.PowerUps;
        BoardData? Shuffled()
        {
            game.RunUntil(() => powerUps.CanUsePowerUp(PowerUps.Shuffle));
            return powerUps.Targets.ShuffleBoardData;
        }

        var first = Shuffled();
        game.Gameplay.BoardManager.SaveChanges();
        Assert.Same(first, Shuffled());

        game.Move(1, 1, 5, 0);
        Assert.NotSame(first, Shuffled());

        game.Move(1, 0, 0, 2);
        Shuffled();
        game.RunUntil(() => game.Board.ItemsCounter == 6);
        Assert.Equal(6, Shuffled()?.ItemsCounter);
    }
}
