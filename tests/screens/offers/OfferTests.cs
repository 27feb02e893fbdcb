/*
 * Checks the special offers: when their home buttons and popups appear, what buying does, and how
 * they run out. Configuration comes from shipped records with a few fields changed, passed in as
 * remote values. The tests open offers from the home screen or let the home flow do it, move the
 * clock with Skip, then compare the current popup with the buttons that OfferButtons finds.
 */
using System.Globalization;

namespace Sorting.Tests;

public sealed class OfferTests
{
    /// <summary>
    /// The buttons arrive with the level: none at 12, the starter pack at 14, no ads by 16 and the
    /// limited pack by 28. Switching off either active or popup_enable hides the starter pack, and
    /// a duration of -1 does not bring it forward to level 12.
    /// </summary>
    [Theory]
    [InlineData(12, "{}", "")]
    [InlineData(14, "{}", "starter_pack")]
    [InlineData(16, "{}", "starter_pack no_ads")]
    [InlineData(28, "{}", "starter_pack limited_pack no_ads")]
    [InlineData(14, """{"active":false}""", "")]
    [InlineData(14, """{"popup_enable":false}""", "")]
    [InlineData(12, """{"duration":-1}""", "")]
    [InlineData(14, """{"duration":-1}""", "starter_pack")]
    public void The_home_buttons_appear_as_configured(int playerLevel, string starterPack, string buttons)
    {
        using var game = TestGame.AtHome(playerLevel, WithStarterPack(starterPack));

        Assert.Equal(buttons, OfferButtons(game));
    }

    // Two units whatever is left, the second one even when it is 0.
    [Theory]
    [InlineData("18:57:00", "^No Ads: 2d 5h$")]
    [InlineData("2.23:15:30", "^No Ads: 44m [0-9]{1,2}s$")]
    [InlineData("2.23:59:00", "^No Ads: [0-9]{1,2}s$")]
    public void The_time_left_without_ads_shows_its_two_largest_units(string later, string shown)
    {
        using var game = TestGame.InShop();
        // Starts three days. After 18:57:00 there are 2 days, 5 hours and 3 minutes left, shown as
        // "2d 5h". After 2.23:15:30 it is 44 minutes and some 30 seconds, whose exact value
        // depends on the frames run, so the pattern leaves the seconds open.
        game.Game.Ads.NoAds.NoAdsTimer.StartTimer(3);
        game.Skip(TimeSpan.Parse(later, CultureInfo.InvariantCulture));

        Assert.Matches(shown, game.TextOf("no_ads_left"));
    }

    [Theory]
    [InlineData("starter_pack", "starter_pack", "limited_pack")]
    [InlineData("limited_pack", "limited_pack", "starter_pack")]
    [InlineData("no_ads", "no_ads_pack_month", "starter_pack limited_pack")]
    public void Buying_an_offer_closes_its_popup_and_takes_its_button_away(string button, string pack, string buttonsLeft)
    {
        // Makes the no-ads popup sell the monthly pack, so the last case knows which pack to buy
        // behind that button.
        string offer = ShippedRecord.Of("no_ads_popup", """{"offer_id":"no_ads_pack_month"}""");
        using var game = TestGame.InShop(new GameSetup { Remote = { ["no_ads_popup"] = offer } });
        game.Press("tab_home");

        game.Press(button);
        game.BuyByPointer(pack);

        Assert.Equal(("Main", buttonsLeft), (game.Showing, OfferButtons(game)));
        Assert.All(game.SentValues("resource_earned", "location"), location => Assert.Equal("popup", location));
    }

    [Theory]
    [InlineData("""{"itemName":"magnet","amount":5}""", true)]
    [InlineData("""{"itemName":"magnet","amount":5},{"itemName":"gems","amount":9}""", false)]
    public void A_lone_reward_is_shown_large_but_not_beside_gems(string rewards, bool isLarge)
    {
        // The doubled braces fill in the rewards, while the single ones stay as JSON.
        using var game = TestGame.AtHome(14, WithStarterPack($$"""{"rewards":[{{rewards}}]}"""));

        game.Press("starter_pack");

        // Gems appear as a GemsTag and not as a reward slot, so one slot is expected in both
        // cases. It is enlarged only when no tag stands beside it.
        var slot = Assert.Single(game.Host.Root.FindAll<UIView_IAPPackRewardItem>());
        Assert.Equal(("5", isLarge, isLarge), (slot.Caption.Text, slot.Zoom > 1, game.Host.Root.Find<GemsTag>() is null));
    }

    [Fact]
    public void An_offer_pops_up_at_its_level_and_the_home_flow_waits_for_it()
    {
        using var game = new TestGame(new GameSetup().AtLevel(13));
        game.Run(5);
        // The popup came without a press, and the flow is still running behind it. It ends only
        // after the popup has been closed.
        Assert.Equal(("StarterPack", true), (game.Showing, game.Game.Home.Flow.IsRunning));

        game.Press("close");
        game.Run(2);

        Assert.Equal(("Main", false), (game.Showing, game.Game.Home.Flow.IsRunning));
    }

    [Fact]
    public void The_no_ads_offer_follows_an_interstitial_home()
    {
        using var game = TestGame.AtHome(14, new GameSetup
        {
            Stored = { ["time_spent_seconds"] = "3600" },
            Remote = { ["no_ads_popup"] = ShippedRecord.Of("no_ads_popup", """{"popup_frequency":[1]}""") },
        });
        game.StartLevel();
        game.Leave();
        // Leaving the level brings up an interstitial, which is closed here. The test never opens
        // the offer itself, so the purchase below works only if the popup followed on its own.
        game.LeaveAd();
        game.Run(3);

        game.BuyByPointer("no_ads_pack_forever");

        Assert.Equal(("Main", true), (game.Showing, game.Game.Ads.NoAds.NoAdsForeverActive));
    }

    /// <summary>
    /// After 48 hours the limited pack has ended but the starter pack has not. Only the popup of
    /// the limited pack may close, while the starter pack or the settings stay open.
    /// </summary>
    [Theory]
    [InlineData("limited_pack", "Main")]
    [InlineData("starter_pack", "StarterPack")]
    [InlineData("settings", "Settings")]
    public void An_offer_that_runs_out_closes_its_own_popup_and_no_other(string opened, string showing)
    {
        using var game = TestGame.AtHome(TestGame.LevelWithBothDeals);
        game.Press("limited_pack");
        game.Press("close");
        game.Press(opened);

        game.Skip(TimeSpan.FromHours(48));

        Assert.Equal((showing, "starter_pack no_ads"), (game.Showing, OfferButtons(game)));
    }

    [Fact]
    public void An_offer_that_runs_out_under_a_message_leaves_after_it()
    {
        using var game = TestGame.AtHome(14);
        game.Press("starter_pack");
        // Without a connection, pressing the price shows a message on top of the offer instead of
        // buying.
        game.Services.Connectivity.SetConnected(false);
        game.PressPrice("starter_pack");

        // The offer ends while the message covers it. The message has to stay until it is
        // answered, and then the offer must not reappear.
        game.Skip(TimeSpan.FromHours(72));
        Assert.Equal("GenericPopup", game.Showing);
        game.Press("continue");

        Assert.Equal("Main", game.Showing);
    }

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 0)]
    public void The_no_ads_sticker_shows_only_on_a_banner_and_leaves_after_three_seconds(bool offline, float scale)
    {
        using var game = TestGame.InLevel(2, new GameSetup { Offline = offline });
        var sticker = Assert.IsAssignableFrom<Node>(game.Host.Root.Find<Node>("remove_ads"));

        game.Run(1);
        // The sticker slides in both cases. Offline it is the parent's scale of 0 that hides it,
        // so position and scale are checked together.
        Assert.Equal((-10, scale), (sticker.X, sticker.Parent?.Scale.X));
        game.Run(3);

        Assert.Equal(300, sticker.X);
    }

    private static GameSetup WithStarterPack(string changes) =>
        new() { Remote = { ["starter_pack"] = ShippedRecord.Of("starter_pack", changes) } };

    /// <summary>
    /// Reads the name of the button inside each popup widget, in the order of the screen. The wheel
    /// of fortune is such a widget too but no offer, so it is left out.
    /// </summary>
    private static string OfferButtons(TestGame game) => string.Join(' ', game.HomeScreen.FindAll<PopupWidget>()
        .Where(widget => widget is not UIButton_WheelOfFortune)
        .Select(widget => widget.Find<Button>()?.Name));
}
