/*
 * Covers the ways back into a lost level, whether time ran out or no move was left. Lost time is
 * revived by an ad or gems, and a stuck board by a power-up from stock or for payment. Offers
 * reads which buttons can be pressed, and Rows reads what the board recorded for each revive as
 * reason, type and price. Gems, stock and revive count are compared with these to show that
 * payment and effect belong together.
 */
namespace Sorting.Tests;

public sealed class ReviveTests
{
    private const int WithMagnet = 3;
    private const int WithShuffle = 7;

    /// <summary>
    /// Three groups of the same three items in shifted order, leaving no move. One magnet takes
    /// three of the nine items, which gives the counter of 6 checked below.
    /// </summary>
    private const string Stuck = "ABC BCA CAB";
    private static readonly string[] Revives = ["revive_power_up", "revive_gems", "revive_ad"];

    [Fact]
    public void Each_time_revive_of_a_board_has_its_own_price_and_the_last_repeats()
    {
        using var game = TestGame.InLevel(1, new GameSetup().Having(("gems", 1000)));

        game.Lose();
        game.Click("revive_ad");
        game.WatchAd();
        Assert.Equal((60, true), (game.SecondsLeft, game.Gameplay.Timers.IsGameplayTimerRunning));

        // The ad is offered once more at the second loss and then no longer. The gem prices run
        // 150, 200, 200, so 1000 gems end at 450.
        for (int revive = 1; revive < 4; revive++)
        {
            game.Lose();
            Assert.Equal(revive == 1 ? "revive_gems revive_ad" : "revive_gems", Offers(game));
            game.Click("revive_gems");
        }

        // Reopening first proves that the prices and the revive count are saved with the board.
        game.Reopen();
        Assert.Equal(["time rewarded 1", "time hc 150", "time hc 200", "time hc 200"], Rows(game));
        Assert.Equal((450, 4), (game.Wallet.Gems.Value, game.Board.RevivesCount));
    }

    [Fact]
    public void Too_few_gems_or_an_ad_left_early_revive_nothing()
    {
        using var game = TestGame.InLevel(1, new GameSetup().Having(("gems", 99)));
        game.Lose();

        game.Click("revive_ad");
        game.LeaveAd();
        game.Click("revive_gems");

        // The ad left early changes nothing, and the gem button opens the shop over the loss,
        // which stays in the history beneath it.
        Assert.Equal(
            ("Gameplay LevelLost ShopNoBottomBar", 99, 0), (game.History, game.Wallet.Gems.Value, game.Board.RevivesCount));
    }

    /// <summary>
    /// Stock or unlimited time makes the power-up the only offer, and it is free. Its row has an
    /// empty type, hence the two spaces in "move  0". With neither, gems and an ad are offered and
    /// 100 gems are taken.
    /// </summary>
    [Theory]
    [InlineData(2, false, "revive_power_up", 1, 500, "move  0")]
    [InlineData(0, true, "revive_power_up", 0, 500, "move  0")]
    [InlineData(0, false, "revive_gems revive_ad", 0, 400, "move hc 100")]
    public void A_board_without_moves_is_freed_from_stock_or_for_payment(
        int magnets, bool unlimited, string offers, int magnetsLeft, int gemsLeft, string row)
    {
        using var game = new TestGame(new GameSetup().AtLevel(WithMagnet).Having(("gems", 500), ("magnet", magnets)));
        if (unlimited)
            game.Gameplay.PowerUps.AddUnlimitedTime(PowerUps.Magnet, minutes: 5);
        game.StartLevel(board => board.Draw(Stuck));

        Assert.Equal(offers, Offers(game));
        game.Click(offers.Split(' ')[0]);
        // Gives the magnet time to clear its three items before they are counted.
        game.Run(3);

        Assert.Equal(("Gameplay", 6, row), (game.History, game.Board.ItemsCounter, Rows(game).Single()));
        Assert.Equal((magnetsLeft, gemsLeft), (game.Gameplay.PowerUps.GetPowerUpCount(PowerUps.Magnet), game.Wallet.Gems.Value));
    }

    [Fact]
    public void A_shuffle_is_offered_before_a_magnet_when_it_can_act()
    {
        // So much room behind that the one shuffle which the game tries hardly needs luck to open a way.
        using var game = TestGame.OnShelves(
            "AB./A../AB. CDE/B../CC. FGH/D../DE. IJK/E../FF. LMN/G../HH. OPQ/G../II. RST/J../JKK/LLM/MNN/OOP/PQQ/RRS/STT",
            WithShuffle,
            new GameSetup().Having(("shuffle", 1), ("magnet", 1)));

        game.WaitFor("revive_power_up");
        Assert.Equal(("Shuffle", "1"), (game.TextOf("revive_power_up"), game.TextOf("revive_counter")));
        game.Click("revive_power_up");
        game.Run(0.5f);

        var powerUps = game.Gameplay.PowerUps;
        // Only the shuffle leaves the stock although a magnet was there too, and the running input
        // process shows that the shuffle has begun.
        Assert.Equal((0, 1), (powerUps.GetPowerUpCount(PowerUps.Shuffle), powerUps.GetPowerUpCount(PowerUps.Magnet)));
        Assert.True(game.Gameplay.Inputs.HasProcess(Blockers.ShuffleProcessId));
    }

    [Fact]
    public void A_power_up_revive_does_not_take_over_the_price_of_the_one_before()
    {
        using var game = TestGame.InLevel(WithMagnet, new GameSetup().Having(("gems", 500), ("magnet", 1)));
        game.Lose();
        game.Click("revive_gems");

        // The second board gets stuck after the first was revived for gems. Its row must have an
        // empty type and price 0, not the values of that earlier purchase.
        game.StartLevel(board => board.Draw(Stuck));
        game.Click("revive_power_up");
        game.Run(1);

        Assert.Equal("move  0", Rows(game)[^1]);
    }

    [Fact]
    public void No_revive_is_offered_when_no_power_up_can_act()
    {
        // The same stuck board at level 1: neither three magnets nor 500 gems bring up an offer,
        // so giving up is the only way on.
        using var game = TestGame.OnShelves(Stuck, playerLevel: 1, new GameSetup().Having(("gems", 500), ("magnet", 3)));

        Assert.Equal("", Offers(game));
        game.Click("give_up", "yes");
        Assert.Equal("Main", game.History);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_revive_that_never_acts_costs_nothing_and_the_loss_is_shown_again(bool gameIsKilled)
    {
        using var game = TestGame.OnShelves(Stuck, WithMagnet, new GameSetup().Having(("gems", 500)));
        game.Click("revive_gems");
        // Short enough that the paid magnet has not acted yet, which is the gap that both cases
        // below interrupt.
        game.Run(0.1f);

        // Killing the game or disabling the magnet keeps the revive from acting. The loss must
        // return with 500 gems and no revive counted, so a press alone may not cost anything
        // lasting.
        if (gameIsKilled)
            game.KillAndReopen().Click("play");
        else
            game.Gameplay.PowerUps.Config.Get(PowerUps.Magnet)?.enabled = false;

        game.Run(0.2f);
        game.WaitFor("give_up");
        Assert.Equal((500, 0), (game.Wallet.Gems.Value, game.Board.RevivesCount));
    }

    /// <summary>
    /// Waits for the give-up button first, because the revive buttons can only be judged once the
    /// loss is on screen. The result follows the order of Revives.
    /// </summary>
    private static string Offers(TestGame game)
    {
        game.WaitFor("give_up");
        return string.Join(' ', Revives.Where(name => game.Reachable(name) is not null));
    }

    private static List<string> Rows(TestGame game) =>
        game.Board.RevivesData.ConvertAll(row => $"{row.Reason} {row.Type} {row.Price}");
}
