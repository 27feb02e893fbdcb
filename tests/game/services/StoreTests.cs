/*
 * Follows a purchase from the click on a pack through the checkout to the processor and the stored
 * list of purchases. Buy starts it on the first configured pack, Answer confirms or cancels it,
 * and the nested Processor notes which outcome it was told. The other tests break that path by
 * killing the game, by a processor that throws or by going offline, and then look at what is
 * granted or reported.
 */
namespace Sorting.Tests;

public sealed class StoreTests
{
    [Theory]
    [InlineData(true, "granted")]
    [InlineData(false, "failed")]
    public void A_double_click_opens_one_sheet_whose_answer_reaches_the_processor_once(bool confirms, string outcome)
    {
        using var game = TestGame.AtHome();
        var processor = new Processor();
        var pack = Buy(game);
        // Buy has already tried once, so this is the second click. A second sheet would show as a
        // second entry in Outcomes.
        pack.TryPurchase();

        game.Run(0.1f);
        Assert.True(game.Services.Purchases.IsPurchaseOpen(pack.Code));
        Answer(game, confirms);

        Assert.Equal([outcome], processor.Outcomes);
        Assert.False(game.Services.Purchases.IsPurchaseOpen(pack.Code) || game.Engine.IsTimeStopped);
        // Revenue is read after a reopen, so it must have been stored, and a cancelled purchase
        // must add 0.
        Assert.Equal(confirms ? pack.priceUSD : 0, game.Reopen().Services.Purchases.Revenue.Value);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void A_confirmed_purchase_is_granted_exactly_once_whenever_the_game_is_killed(int framesAfterConfirming)
    {
        using var game = TestGame.AtHome();
        string code = Buy(game).Code;
        game.Click("store_confirm");
        // Waiting 0, 1 or 2 frames puts the kill at different moments after the confirmation. The
        // two kills that follow give any leftover two starts in which to be granted again.
        game.Run(framesAfterConfirming * HeadlessHost.FrameSeconds);

        game.KillAndReopen().KillAndReopen();

        Assert.Equal(code, Assert.Single(game.Services.Purchases.Purchases.Value.purchasesData).packCode);
        Assert.Empty(game.Services.Store.Unfinished);
    }

    [Fact]
    public void A_purchase_that_could_not_be_granted_comes_again_at_the_next_start()
    {
        using var game = TestGame.AtHome(setup: new GameSetup { AllowErrors = true });
        // The constructor registers the processor, so the instance needs no variable.
        _ = new Processor { Breaks = true };
        Buy(game);
        game.ConfirmPurchase();
        Assert.Single(game.Errors);
        Assert.Empty(game.Services.Purchases.Purchases.Value.purchasesData);

        // Nothing is bought a second time here: the entry must come from the purchase left open by
        // the earlier failure.
        Assert.Single(game.Reopen().Services.Purchases.Purchases.Value.purchasesData);
    }

    [Fact]
    public void Offline_a_purchase_fails_and_the_player_is_told_why()
    {
        using var game = TestGame.AtHome(setup: new GameSetup { Offline = true });
        var processor = new Processor();
        Buy(game);
        game.Run(0.1f);

        // Nobody answers a sheet in this test, so the failure must come by itself within the 0.1
        // seconds run above.
        Assert.Equal(["failed"], processor.Outcomes);
        Assert.Equal(("no_wifi_title", false), (game.Message, game.IsCheckoutOpen));
    }

    private static IIAPPack Buy(TestGame game)
    {
        var pack = game.Services.Purchases.config.productPacks[0];
        pack.TryPurchase();
        return pack;
    }

    private static void Answer(TestGame game, bool confirms)
    {
        if (confirms)
            game.ConfirmPurchase();
        else
            game.CancelPurchase();
    }

    private sealed class Processor : IPurchaseProcessor
    {
        public Processor() => Facade.Instance.Execute(IAPCommands.AddPurchaseProcessor, this);

        public bool Breaks { get; init; }

        public List<string> Outcomes { get; } = [];

        public bool CanProcess(string productId) => true;

        /// <summary>
        /// The throw happens while the argument is being worked out, before Add is called, so a
        /// breaking processor records no outcome.
        /// </summary>
        public void ProcessSuccess(string productId) => Outcomes.Add(Breaks ? throw new InvalidOperationException() : "granted");

        public void ProcessFailed(string productId) => Outcomes.Add("failed");
    }
}
