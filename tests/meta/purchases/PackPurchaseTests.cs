/*
 * Checks that a pack, once paid for, gives exactly what it shows and gives it once. A purchase
 * passes from the pending list to the store's checkout, then to the purchase processor and the
 * rewards screen. The tests break that path at different points by cancelling, closing or killing
 * the game, then compare balances and the pending list. A finished or failed purchase must leave
 * that list, or it could block or repeat a later one.
 */
namespace Sorting.Tests;

public sealed class PackPurchaseTests
{
    /// <summary>
    /// The points at which the game is killed after payment. With None the rewards are claimed
    /// first, and the kill that follows must not bring them again.
    /// </summary>
    public enum Interruption
    {
        None,
        KilledBeforeTheGameHears,
        KilledOnTheRewardsScreen,
    }

    [Fact]
    public void Every_shipped_pack_grants_all_that_it_shows()
    {
        using var shop = TestGame.Backstage();
        foreach (string name in shop.Game.Packs.Catalogue.All.Cast<IConfigurable>().Select(pack => pack.ConfigName))
        {
            // A new game for each pack keeps the balances, timers and ad settings of one purchase
            // out of the next check.
            using var game = TestGame.Backstage(40);
            var (pack, noAds) = (game.Pack(name), game.Game.Ads.NoAds);
            var shown = ItemEntryPackPurchaseProcessor.GetItemEntriesFromPack(pack);
            var expected = game.Wallet.Resources.Select(resource =>
                resource.Value + shown.Where(entry => entry.item == resource.Key && !entry.IsUnlimitedTime).Sum(e => e.amount));
            // The query above is lazy and reads the wallet when enumerated. Copying it into an
            // array before buying fixes the expected balances; enumerated later, it would add the
            // pack to the new balances.
            int[] balances = [.. expected];

            game.Buy(pack);

            Assert.NotEmpty(Localization.Text(pack.Locale));
            Assert.Equal(balances, game.Wallet.Resources.Select(resource => resource.Value));
            Assert.Equal(shown.Any(entry => entry.IsUnlimitedTime), game.Economy.Lives.IsUnlimited);
            Assert.Equal((pack.NoAds, pack.DaysNoAds > 0), (noAds.NoAdsForeverActive, noAds.NoAdsAnyActive));
            Assert.False(game.Game.Packs.Pending.Contains(pack.Code));
        }
    }

    [Fact]
    public void Two_packs_that_were_given_one_code_are_not_for_sale()
    {
        // Neither fetched record names a code. The purchase must be refused before a checkout
        // opens, and errors are allowed because the refusal is logged as one.
        using var game = TestGame.Backstage(0, new GameSetup { AllowErrors = true });
        game.Fetch("gem_pack_vault", """{"active":true,"priceUSD":99}""");
        game.Fetch("no_ads_pack_week", """{"active":true,"priceUSD":1}""");

        game.Game.Packs.Pending.Buy(game.Pack("no_ads_pack_week"));

        Assert.False(game.IsCheckoutOpen);
        Assert.Contains("not for sale", Assert.Single(game.Errors));
    }

    [Theory]
    [InlineData(Interruption.None)]
    [InlineData(Interruption.KilledBeforeTheGameHears)]
    [InlineData(Interruption.KilledOnTheRewardsScreen)]
    public void A_paid_pack_is_granted_exactly_once(Interruption interruption)
    {
        // Mixes amounts, a timed item and ad-free days, so each kind of grant is checked for loss
        // and for doubling.
        const string record = """
            {"active":true,"code":"mixed","locale":"starter_pack","priceUSD":1,"daysNoAds":3,"rewards":[
              {"itemName":"gems","amount":600},{"itemName":"lives","amount":4},{"itemName":"magnet","amount":90,"type":"time"}]}
            """;
        using var game = TestGame.Backstage(0, ("bundle_van", record));
        int gemsBefore = game.Wallet.Gems.Value;

        game.Game.Packs.Pending.Buy(game.Pack("bundle_van"));
        // The checkout is answered directly, so that payment can be confirmed while the rewards
        // are left unclaimed.
        Assert.IsType<Checkout>(game.Services.Store.Checkout.Value).Answer(confirmed: true);
        if (interruption == Interruption.KilledBeforeTheGameHears)
            game.SetPaused(true);
        else
            game.RunUntil(() => game.Rewards.IsBusy);
        if (interruption == Interruption.None)
            game.ClaimShownRewards();
        game.KillAndReopen().Run(0.1f);
        // Two more openings give a purchase that is still stored as unfinished the chance to be
        // granted again.
        game.ReopenBackstage().ReopenBackstage();

        // The 4 lives bought come on top of the 5 at the start, past the usual maximum.
        Assert.Equal((gemsBefore + 600, 9), (game.Wallet.Gems.Value, game.Wallet.Lives.Value));
        Assert.Equal(90, game.Wallet.PowerUps.GetWindow(PowerUps.Magnet).SecondsLeft / 60.0, tolerance: 0.1);
        Assert.Equal(3, game.Game.Ads.NoAds.NoAdsTimer.GetRemainingTime().TotalDays, tolerance: 0.01);
        Assert.Single(game.Services.Purchases.Purchases.Value.purchasesData);
        Assert.False(game.Game.Packs.Pending.Contains("mixed"));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_purchase_that_was_cancelled_or_left_open_does_not_block_the_product(bool closesTheGame)
    {
        using var game = TestGame.Backstage();
        int gemsBefore = game.Wallet.Gems.Value;
        game.Game.Packs.Pending.Buy(game.Pack("gem_pack_handful"));
        // Asking again while the first checkout is open must not add a second grant. Only the
        // purchase confirmed at the end pays, once, for 200 gems.
        game.Game.Packs.Pending.Buy(game.Pack("gem_pack_handful"));

        if (closesTheGame)
            game.ReopenBackstage();
        else
            game.CancelPurchase();
        game.Buy(game.Pack("gem_pack_handful"));

        Assert.Equal(gemsBefore + 200, game.Wallet.Gems.Value);
    }

    [Fact]
    public void An_unknown_product_is_logged_and_leaves_the_pending_list_while_others_stay()
    {
        using var game = TestGame.Backstage(0, new GameSetup { AllowErrors = true });
        var (iap, pending, other) = (game.Services.Purchases, game.Game.Packs.Pending, game.Pack("bundle_van"));
        var withdrawn = game.Pack("gem_pack_bag");
        pending.Buy(other);
        pending.Buy(withdrawn);
        // Removing the pack after its purchase began makes the coming success refer to a product
        // the configuration no longer has.
        iap.config.productPacks.Remove(withdrawn);

        // Were there no processor, this call would do nothing and the check for a single error
        // would fail.
        iap.config.MainPurchaseProcessor?.ProcessSuccess(withdrawn.Code);

        Assert.Contains(withdrawn.Code, Assert.Single(game.Errors));
        Assert.Equal((false, true), (pending.Contains(withdrawn.Code), pending.Contains(other.Code)));
    }
}
