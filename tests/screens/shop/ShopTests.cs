/*
 * Buys, cancels and inspects packs in the shop, and compares the wallet, the timers and the
 * visible texts with what each pack's record promises. Tests start from TestGame.InShop, except
 * those about a popup short of gems, which WithoutGemsAt prepares. BuyByPointer carries a purchase
 * to its end, while PressPrice leaves the checkout open for the test to confirm, cancel or
 * abandon. Prices, limits and offers are changed through remote records, and the clock through
 * Skip or Reopen.
 */
namespace Sorting.Tests;

public sealed class ShopTests
{
    [Fact]
    public void Every_product_is_bought_by_pointer_and_gives_what_its_card_shows()
    {
        using var game = TestGame.InShop();
        var noAds = game.Game.Ads.NoAds;
        // All packs are bought in one game, so each pass works out its expectations from what the
        // earlier purchases left.
        foreach (var pack in game.Game.Packs.Catalogue.All)
        {
            string name = ((IConfigurable)pack).ConfigName;
            var contents = ItemEntryPackPurchaseProcessor.GetItemEntriesFromPack(pack);
            // Expected balances are the present ones plus the pack's countable amounts; unlimited
            // time is left out here and checked in minutes below.
            int[] balances = [.. game.Wallet.Resources.Select(each => each.Value + AmountOf(each.Key, unlimited: false))];
            double minutes = UnlimitedMinutes() + AmountOf(ItemKeys.Lives, unlimited: true);
            // A pack that removes ads forever is not expected to add days to the timer.
            double days = NoAdsDays() + (pack.NoAds ? 0 : pack.DaysNoAds);
            var amounts = contents.Select(entry => entry.IsUnlimitedTime ? $"{entry.amount}m" : $"{entry.amount:N0}");
            // Except leaves what the card fails to show, so the result must be empty. It compares
            // as a set: two equal amounts are satisfied by one label.
            Assert.Empty(amounts.Append(pack.LocalizedPriceString).Except(TextsOn(game, name)));

            game.BuyByPointer(name);

            Assert.Equal(balances, game.Wallet.Resources.Select(resource => resource.Value));
            // The timers keep running during the purchase, hence the slack of one minute here and
            // of 0.01 day, about 14 minutes, below.
            Assert.Equal(minutes, UnlimitedMinutes(), tolerance: 1);
            Assert.Equal(days, NoAdsDays(), tolerance: 0.01);
            // The lasting state is compared with this pack's own flag, so no pack without the flag
            // may follow a forever pack in the catalogue.
            Assert.Equal((pack.NoAds, "Shop"), (noAds.NoAdsForeverActive, game.Showing));

            int AmountOf(string item, bool unlimited) =>
                contents.Where(entry => entry.item == item && entry.IsUnlimitedTime == unlimited).Sum(entry => entry.amount);
        }

        Assert.Equal(["shop_gems", "shop_bundles"], Sections(game));
        Assert.Equal("No Ads: Forever", game.TextOf("no_ads_left"));

        // Both readings stop at 0, so a timer that has run out does not lower the expected sum.
        double UnlimitedMinutes() => Math.Max(0, game.Economy.Lives.GetUnlimitedSeconds()) / 60.0;
        double NoAdsDays() => Math.Max(0, noAds.NoAdsTimer.GetRemainingTime().TotalDays);
    }

    [Fact]
    public void A_pack_is_granted_as_the_store_confirms_it_and_no_screen_follows()
    {
        using var game = TestGame.InShop();
        var (gemsBefore, layers) = (game.Wallet.Gems.Value, game.Host.Root.FindAll<Canvas>().Count());
        game.PressPrice("starter_pack");
        Assert.True(game.IsCheckoutOpen);

        game.ConfirmPurchase();
        // Read before the extra second runs, so the gems cannot have waited for a later screen.
        int gemsAtOnce = game.Wallet.Gems.Value;
        game.Run(1);

        Assert.Equal(gemsBefore + 600, gemsAtOnce);
        Assert.Equal(("Shop", false, false), (game.Showing, game.Rewards.IsBusy, game.IsCheckoutOpen));
        // An unchanged count of canvases means that no layer was left on top of the shop.
        Assert.Equal(layers, game.Host.Root.FindAll<Canvas>().Count());
        Assert.NotNull(game.Reachable("tab_home"));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void A_purchase_is_granted_once_however_soon_after_confirming_the_game_dies(int framesLater)
    {
        using var game = TestGame.InShop();
        int gemsBefore = game.Wallet.Gems.Value;
        game.PressPrice("starter_pack");
        // The checkout is answered directly, so the test alone decides how many frames pass before
        // the game dies.
        Assert.IsType<Checkout>(game.Services.Store.Checkout.Value).Answer(confirmed: true);
        for (int frame = 0; frame < framesLater; frame++)
            game.Host.Step();

        game.SetPaused(true);
        game.KillAndReopen().Run(1);
        // A second launch follows the kill, because a grant repeated at start-up would show only
        // then.
        game.Reopen().SettleAtHome();
        game.Press("tab_shop");

        Assert.Equal(gemsBefore + 600, game.Wallet.Gems.Value);
        // No-ads days add up, so a second grant would lengthen this time as well.
        Assert.Equal("No Ads: 2d 23h", game.TextOf("no_ads_left"));
        Assert.Null(game.PackView("starter_pack"));
    }

    [Theory]
    [InlineData("gem_pack_handful", false)]
    [InlineData("gem_pack_handful", true)]
    [InlineData("bundle_toolbox", false)]
    public void A_cancelled_or_failed_purchase_grants_nothing_and_frees_the_button(string pack, bool fails)
    {
        using var game = TestGame.InShop();
        int[] before = [.. game.Wallet.Resources.Select(resource => resource.Value)];
        // Without a connection the purchase ends in a message to be dismissed; with one, the
        // checkout opens and is cancelled.
        game.Services.Connectivity.SetConnected(!fails);

        game.PressPrice(pack);
        if (fails)
            game.Press("continue");
        else
            game.CancelPurchase();
        game.Services.Connectivity.SetConnected(true);
        game.Run(1);
        // Pressing the same price again has to open a checkout, which shows that the button was
        // released.
        game.PressPrice(pack);

        Assert.Equal(before, game.Wallet.Resources.Select(resource => resource.Value));
        Assert.True(game.IsCheckoutOpen);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void No_ads_removes_the_banner_and_the_interstitials_and_leaves_rewarded_ads(bool buys)
    {
        using var game = TestGame.InShop(new GameSetup { Stored = { ["time_spent_seconds"] = "3600" } });
        if (buys)
            game.BuyByPointer("no_ads_pack_week");

        // The rewarded ad is watched in both rows, so it must be on offer even after the pack is
        // bought.
        game.Press(FreeGems(game));
        game.WatchAd();
        game.StartLevel();
        game.Run(2);
        bool hasBanner = game.Host.Root.Find<Node>("banner") is not null;
        game.Leave();

        // Without the pack there must be a banner in the level and an ad on leaving it; with the
        // pack, neither.
        Assert.Equal((!buys, !buys), (hasBanner, game.IsAdShowing));
    }

    [Theory]
    [InlineData("MoreLives", "refill_gems", "gem_pack_pouch")]
    [InlineData("MorePowerUps", "buy_with_gems", "bundle_basket")]
    [InlineData("LevelLost", "revive_gems", "bundle_basket")]
    public void Too_few_gems_lead_to_the_shop_and_back_to_the_popup_that_asked(string popup, string payButton, string pack)
    {
        using var game = WithoutGemsAt(popup);

        game.Press(payButton);
        Assert.Equal("ShopNoBottomBar", game.Showing);
        game.BuyByPointer(pack);
        Assert.True(game.PackView(pack)?.Find<Button>("buy") is { } price && game.Host.CanHit(price));
        game.Press("close");
        Assert.Equal(popup, game.Showing);
        int bought = game.Wallet.Gems.Value;
        game.Press(payButton);

        // The price itself is not checked, only that something was paid and the balance did not
        // fall below 0.
        Assert.InRange(game.Wallet.Gems.Value, 0, bought - 1);
    }

    [Fact]
    public void A_pack_follows_its_remote_record_and_is_not_sold_once_withdrawn()
    {
        using var game = TestGame.InShop();
        game.Press("close");
        game.Fetch("bundle_basket", ShippedRecord.Of("bundle_basket", """
            {"daysNoAds":9998,"rewards":[{"itemName":"shields","amount":7},{"itemName":"magnet","amount":45,"type":"time"}]}
            """));
        game.Press("tab_shop");
        // The labels follow the order of the card: name, rewards as the record lists them, days
        // without ads, price.
        Assert.Equal(["Shopping Basket", "7", "45m", "No ads for 9998 days", "$3.99"], TextsOn(game, "bundle_basket"));

        // This record arrives while the shop is open, so the card can still be pressed and the
        // refusal has to come from the purchase.
        game.Fetch("bundle_toolbox", ShippedRecord.Of("bundle_toolbox", """{"active":false}"""));
        game.PressPrice("bundle_toolbox");

        Assert.Equal(("purchase_fail_title", false), (game.Message, game.IsCheckoutOpen));
    }

    /// <summary>
    /// The French and Spanish sums hold a no-break space, so an ordinary space would not match.
    /// </summary>
    [Theory]
    [InlineData("en", "$3.99")]
    [InlineData("fr", "3,99\u00a0$")]
    [InlineData("es", "3,99\u00a0US$")]
    public void The_store_writes_a_price_as_the_players_language_writes_a_sum(string culture, string price)
    {
        using var game = TestGame.InShop(new GameSetup { Culture = culture });

        Assert.Equal(price, TextsOn(game, "bundle_basket").Last());
    }

    [Fact]
    public void The_hot_deals_leave_the_open_shop_as_their_time_runs_out()
    {
        using var game = TestGame.InShop();

        // The shop stays open through both skips: at 48 hours only the limited pack has gone, at
        // 72 the whole section.
        game.Skip(TimeSpan.FromHours(48));
        Assert.Equal((true, false), (game.PackView("starter_pack") is not null, game.PackView("limited_pack") is not null));
        game.Skip(TimeSpan.FromHours(24));

        Assert.Equal(["shop_gems", "shop_bundles", "no_ads"], Sections(game));
    }

    [Fact]
    public void A_drag_that_begins_on_a_price_scrolls_and_buys_nothing()
    {
        using var game = TestGame.InShop();
        var price = Assert.IsAssignableFrom<Node>(game.PackView("limited_pack")?.Find<Button>("buy"));
        var start = price.StagePosition;

        game.Host.Drag(start, start + new Vector2(0, 400));

        // The price must follow for more than 300 of the 400 units dragged.
        Assert.True(price.StagePosition.Y > start.Y + 300);
        Assert.False(game.IsCheckoutOpen);
    }

    [Theory]
    [InlineData(2, "Left today: 0", "Left today: 2")]
    [InlineData(ShopMiscData.NoDailyLimit, null, null)]
    public void Free_gems_are_paid_for_whole_ads_and_run_out_for_the_day(int limit, string? afterTwo, string? nextDay)
    {
        string record = ShippedRecord.Of("shop_misc", $$"""{"free_gems_daily_limit":{{limit}}}""");
        using var game = TestGame.InShop(new GameSetup { Remote = { ["shop_misc"] = record } });
        game.Wallet.Gems.Value = 0;
        // Two ads are watched whole and the one between them is left early. The total of 50 is
        // therefore 25 for each whole ad, and only two earnings are reported.
        foreach (var answer in new Action[] { game.WatchAd, game.LeaveAd, game.WatchAd })
        {
            game.Press(FreeGems(game));
            answer();
            game.Run(1);
        }

        Assert.Equal(50, game.Wallet.Gems.Value);
        Assert.Equal(["shop", "shop"], game.SentValues("resource_earned", "location"));
        // A negative limit means none, so the button stays usable on the same day only in that
        // row. Each return reopens the game, so the count must have been saved.
        Assert.Equal((afterTwo, limit < 0), ComeBack(TimeSpan.Zero));
        Assert.Equal((nextDay, true), ComeBack(TimeSpan.FromDays(1)));

        (string?, bool) ComeBack(TimeSpan after)
        {
            game.Reopen(after).SettleAtHome();
            game.Press("tab_shop");
            return (game.TextOf("limit"), FreeGems(game).Interactable);
        }
    }

    private static TestGame WithoutGemsAt(string popup)
    {
        // The first power-up would otherwise be free, and the MorePowerUps popup has to ask for
        // gems.
        string noFreeUse = ShippedRecord.Of("tutorial_settings", """{"first_powerup_is_free":false}""");
        var game = TestGame.AtHome(5, new GameSetup { Remote = { ["tutorial_settings"] = noFreeUse } });
        game.Wallet.Gems.Value = 0;
        if (popup == "MoreLives")
        {
            // The lives popup is reached from home with one life missing; the other two need a
            // running level.
            game.Economy.Lives.LoseResource();
            game.Press("lives");
            return game;
        }

        game.StartLevel();
        game.Run(2);
        if (popup == "LevelLost")
            game.Lose();
        else
            game.Host.Click(game.Host.Root.FindAll<UIButton_PowerUp>().First(button => button.Name == ItemKeys.Magnet));
        return game;
    }

    private static Button FreeGems(TestGame game) => Assert.IsAssignableFrom<Button>(game.Host.Root.Find<Button>("free_gems"));

    private static IEnumerable<string> Sections(TestGame game) =>
        game.Host.Root.FindAll<ShopSection>().Select(section => section.Name);

    /// <summary>
    /// The texts come in the order of the card's labels; a pack that is not on sale yields none.
    /// </summary>
    private static IEnumerable<string> TextsOn(TestGame game, string pack) =>
        game.PackView(pack)?.FindAll<Label>().Select(label => label.Text) ?? [];
}
