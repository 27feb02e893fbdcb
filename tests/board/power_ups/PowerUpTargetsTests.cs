using Sorting.Board;
using Sorting.Level;

namespace Sorting.Tests;

public sealed class PowerUpTargetsTests
{
    private const int AllUnlocked = 25;

    [Theory]
    [InlineData(PowerUps.Magnet, 1, "ab.|ab.|ab.", false)]
    [InlineData(PowerUps.Magnet, 2, "ab.|ab.|ab.", true)]
    [InlineData(PowerUps.Magnet, AllUnlocked, "ab. ... ab.|ab.|...", false)]
    [InlineData(PowerUps.SuperMagnet, AllUnlocked, "ab.|ab.|ab.", false)]
    [InlineData(PowerUps.SuperMagnet, AllUnlocked, "ab. c..|ab. c..|abc|...", true)]
    [InlineData(PowerUps.Shuffle, AllUnlocked, "abc|abc|abc", false)]
    [InlineData(PowerUps.MagicWand, AllUnlocked, "aa.|a..", false)]
    [InlineData(PowerUps.MagicWand, AllUnlocked, "ab.|ab.|ab.", true)]
    [InlineData(PowerUps.ExtraTime, AllUnlocked, "+..", false)]
    public void A_power_up_can_be_used_when_it_is_unlocked_and_has_something_to_act_on(
        PowerUps powerUp, int playerLevel, string shelves, bool usable)
    {
        using var game = TestGame.InLevel(playerLevel);
        game.Board.Draw(shelves.Split('|'));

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
        using var game = TestGame.OnShelves(["aa.", "ab.", "bc.", "bc.", "c..", "..."], AllUnlocked);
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

    [Theory]
    [InlineData("aab aac|abc|b..", "a")]
    [InlineData("aab|abc|c..", "a")]
    [InlineData("ab. ... bb.|ac.", "a")]
    public void The_wand_turns_items_into_the_commonest_kind_in_view(string shelves, string source)
    {
        using var game = TestGame.InLevel();
        game.Board.Draw(shelves.Split('|'));

        Assert.Equal(LevelVerbs.KindOf(source[0]), new MagicWandPicker(game.Board).GetMagicWandPowerUpSourceItemId());
    }

    [Theory]
    [InlineData(9, false, "bbbdddccc")]
    [InlineData(4, false, "bbbd")]
    [InlineData(99, true, "dddccc")]
    public void The_wand_takes_kinds_all_in_front_then_the_most_buried_and_never_a_caged_one(int power, bool cagesB, string taken)
    {
        using var game = TestGame.InLevel();
        game.Board.Draw("bcd cdd ddd", "bca aaa", "bee");
        var front = game.Board.Container(0).CurrentLayer;
        (front.LockObstacle, front.LockObstacleSlot) = (cagesB, 0);

        var picks = new MagicWandPicker(game.Board).GetMagicWandPowerUpTargetPicks(LevelVerbs.KindOf('a'), power);

        Assert.Equal(taken.Select(LevelVerbs.KindOf), picks.Select(pick => pick.Layer.ItemIds[pick.Slot]));
        Assert.All(picks, pick =>
            Assert.Equal(pick.Layer == game.Board.Container(pick.Layer.ContainerId).CurrentLayer, pick.InCurrentLayer));
    }
}
