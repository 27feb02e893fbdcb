namespace Sorting.Tests;

public sealed class PowerUpBarTests
{
    private const string Roomy = "AB./CD. AC./BD. BD./AC. ... ...";

    [Fact]
    public void The_first_use_is_free_and_a_later_one_is_shown_at_once_but_paid_when_it_has_taken_effect()
    {
        using var game = TestGame.OnShelves(Roomy, playerLevel: 5, new() { Stored = { ["magnet"] = "1" } });
        Assert.Equal(["Free", "Lv. 7", "Lv. 9", "Lv. 15"], game.Game.PowerUps.Bar.PowerUpButtons.Select(Caption));

        game.Click(PowerUps.Magnet);
        game.Run(3);
        Assert.Equal((1, "1"), Magnets(game));

        game.Click(PowerUps.Magnet);
        Assert.Equal((1, ""), Magnets(game));
        game.Run(3);
        Assert.Equal((0, ""), Magnets(game));
        Assert.Equal(
            ["gameplay magnet 1 0"],
            game.SentValues("resource_spent", "location", "resource_id", "resource_amount", "resource_current_balance"));
    }

    [Fact]
    public void Power_ups_priced_beyond_counting_are_out_of_reach_rather_than_a_gift()
    {
        using var game = TestGame.OnShelves(Roomy, playerLevel: 5, new GameSetup().Having(("gems", 100)));
        game.Gameplay.PowerUps.Config.Get(PowerUps.Magnet)!.price = int.MaxValue;

        Assert.False(game.Gameplay.PowerUps.TryToBuyPowerUp(PowerUps.Magnet, "test", count: 2));
        Assert.Equal((100, 0), (game.Wallet.Gems.Value, game.Gameplay.PowerUps.GetPowerUpCount(PowerUps.Magnet)));
    }

    [Theory]
    [InlineData(PowerUps.MagicWand)] // Locked.
    [InlineData(PowerUps.Magnet)] // No three within its reach.
    public void A_power_up_that_cannot_act_costs_nothing(PowerUps powerUp)
    {
        using var game = TestGame.OnShelves("AB./CD./AB. AB./CD./CD. ...", playerLevel: 5, new GameSetup().Stocked());

        game.Click(powerUp);
        game.Run(3);

        Assert.Equal((3, 12), (game.Gameplay.PowerUps.GetPowerUpCount(powerUp), game.Board.ItemsCounter));
        Assert.True(game.IsInPlay);
    }

    [Fact]
    public void A_power_up_pressed_in_the_frame_before_the_board_shows_waits_for_it()
    {
        using var game = TestGame.InLevel(25, new GameSetup().Stocked());
        int items = game.Board.ItemsCounter;

        game.Gameplay.Manager.StartGameRestore();
        game.ButtonOf(PowerUps.MagicWand).Find<Button>()?.Click();
        game.Run(8);

        Assert.InRange(game.Board.ItemsCounter, 0, items - 3);
    }

    [Fact]
    public void A_shuffle_pressed_while_a_bonus_is_being_used_up_does_not_bring_it_back()
    {
        using var game = UsingUpABonus();

        game.Click(PowerUps.Shuffle);
        new BoardWatch(game).CheckAtRest();

        Assert.Equal((1, 0), (game.Board.PowerupsUsedCount, game.Board.BonusItemsCounter));
    }

    [Fact]
    public void A_freeze_which_changes_no_shelf_is_taken_at_once_even_while_a_bonus_is_being_used_up()
    {
        using var game = UsingUpABonus();

        game.Click(PowerUps.TimerFreeze);

        Assert.Equal("2", Caption(game.ButtonOf(PowerUps.TimerFreeze)));
        new BoardWatch(game).CheckAtRest();
        Assert.Equal(2, game.Gameplay.PowerUps.GetPowerUpCount(PowerUps.TimerFreeze));
    }

    [Theory]
    [InlineData("buy_with_gems", 100, 10, 2)]
    [InlineData("buy_with_ad", 100, 100, 2)]
    [InlineData("buy_with_gems", 89, 89, 0)]
    public void An_empty_button_sells_a_bundle_and_uses_one_of_it_at_once(string offer, int gems, int gemsLeft, int magnetsLeft)
    {
        using var game = TestGame.OnShelves(Roomy, playerLevel: 25, new GameSetup().Stocked(count: 0));
        game.Wallet.Gems.Value = gems;

        game.Click(PowerUps.Magnet);
        game.Click(offer);
        if (offer == "buy_with_ad")
            game.WatchAd();
        game.Run(0.3f);
        Assert.Equal(magnetsLeft > 0, game.ButtonOf(PowerUps.Magnet).FindAll<Label>().Any(label => label.Text == "+3"));
        game.Run(3);

        var states = game.States;
        Assert.Equal((gemsLeft, magnetsLeft), (game.Wallet.Gems.Value, Magnets(game).Stock));
        Assert.Equal(magnetsLeft > 0 ? [] : [states.MorePowerUps, states.ShopNoBottomBar], states.System.States.Skip(1));
    }

    [Fact]
    public void The_configuration_orders_the_bar_and_hides_what_it_leaves_out()
    {
        string[] entries = [Entry("TimerFreeze"), Entry("nonsense"), Entry("shuffle", enabled: false), Entry("MAGNET")];
        using var game = TestGame.InLevel(playerLevel: 5, Configured(entries));

        var shown = game.Game.PowerUps.Bar.FindAll<UIButton_PowerUp>();
        Assert.Equal(["timer_freeze", "magnet"], shown.Select(button => button.Name));
    }

    [Fact]
    public void Power_ups_that_unlock_together_are_explained_one_a_start_and_never_again()
    {
        var setup = Configured(Entry("magnet", unlockLevel: 4), Entry("timerfreeze", unlockLevel: 4));
        using var game = TestGame.InLevel(playerLevel: 3, setup);
        (string?, bool) Dismiss()
        {
            string? text = game.TextOf("message");
            game.Host.Click(new Vector2((Stage.Width / 2) - 1, 0));
            game.Run(1);
            return (text, game.Gameplay.Timers.IsGameplayTimerRunning);
        }

        Assert.Equal(("The Magnet pulls three of a kind off the shelves!", false), Dismiss());
        game.StartLevel();
        Assert.Equal(("Time Freeze stops the clock for 7 seconds!", true), Dismiss());
        game.Reopen().StartLevel();
        Assert.Equal((null, false), Dismiss());
    }

    [Theory]
    [InlineData(14, 2, false, "Lv. 16")]
    [InlineData(14, 2, true, "0/3")]
    [InlineData(15, 2, false, "2/3")]
    [InlineData(15, 7, false, "3/3")]
    public void The_streak_bar_counts_up_to_its_top_tier_once_unlocked(int playerLevel, int streak, bool skipsCheck, string shown)
    {
        using var game = TestGame.InLevel(playerLevel, new() { Stored = { ["win_streak"] = $"{streak}" } });
        var bar = new UIView_WinStreakPreLevel(game.Economy.WinStreak, skipsCheck);

        bar.ReloadView();

        Assert.Equal($"Streak bonus{shown}", Caption(bar));
    }

    private static TestGame UsingUpABonus()
    {
        var game = TestGame.OnShelves("AB0/CD. AC./BD. BD./AC. ... ...", playerLevel: 25, new GameSetup().Stocked());
        new PointerPlayer(game).Tap(0, 2);
        return game;
    }

    private static string Caption(Node node) => string.Concat(node.FindAll<Label>().Select(label => label.Text));

    private static (int Stock, string Shown) Magnets(TestGame game) =>
        (game.Gameplay.PowerUps.GetPowerUpCount(PowerUps.Magnet), Caption(game.ButtonOf(PowerUps.Magnet)));

    private static string Entry(string name, bool enabled = true, int unlockLevel = 1) =>
        $$"""{ "name": "{{name}}", "enabled": {{(enabled ? "true" : "false")}}, "unlock_level": {{unlockLevel}}, "power": 7 }""";

    private static GameSetup Configured(params string[] entries) =>
        new() { Remote = { ["power_ups"] = $$"""{ "power_ups": [{{string.Join(',', entries)}}] }""" } };
}
