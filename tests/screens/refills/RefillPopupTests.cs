/*
 * Covers the popups that refill lives and shields by gems, by an ad or by waiting. WithLives sets
 * the starting lives and gems, the tests then press refills or move the clock, and the count, the
 * wallet and the open screens show the outcome. A refill may also lead on to a level that
 * StartGame could not begin for want of a life.
 */
namespace Sorting.Tests;

public sealed class RefillPopupTests
{
    [Fact]
    public void Filling_up_costs_each_missing_life_and_closes_the_popup_alone()
    {
        using var game = WithLives(2, gems: 100);
        game.Press("settings");
        game.States.MoreLives.Activate();
        // Three of five lives are missing at 20 gems each, so the price is 60 and 40 of the 100
        // gems remain.
        Assert.Equal($"{FontAssets.Gem} 60", game.TextOf("refill_gems"));

        game.Press("refill_gems");
        Assert.Equal(("Settings", 5, 40), (game.Showing, game.Economy.Lives.Count, game.Wallet.Gems.Value));
        Assert.Contains(game.Analytics.Sent("resource_spent"), sent => sent.ContainsValue("more_lives"));
    }

    [Theory]
    [InlineData("gems", 5)]
    [InlineData("ad", 1)]
    [InlineData("time", 1)]
    public void A_life_however_it_comes_leads_on_to_the_level_that_was_asked_for(string how, int lives)
    {
        using var game = WithLives(0, gems: 100);
        // With no life left this opens the refill popup instead of the level and remembers the
        // request. Gems fill up to 5, while an ad or 20 minutes of waiting bring 1, and each leads
        // on to PreLevel.
        game.Gameplay.Manager.StartGame();
        if (how == "time")
            game.Skip(TimeSpan.FromMinutes(20));
        else
            game.Press($"refill_{how}");
        if (how == "ad")
            game.WatchAd();
        game.Run(1);

        Assert.Equal([game.States.Main, game.States.PreLevel], game.States.System.States);
        Assert.Equal(lives, game.Economy.Lives.Count);
    }

    [Fact]
    public void A_refill_that_does_not_fill_up_closes_the_popup_too()
    {
        using var game = WithLives(2, gems: 0);
        game.Click("lives", "refill_ad");
        game.WatchAd();

        Assert.Equal(("Main", 3), (game.History, game.Economy.Lives.Count));
    }

    [Fact]
    public void A_level_that_was_given_up_on_does_not_follow_a_later_refill()
    {
        using var game = WithLives(0, gems: 100);
        game.Gameplay.Manager.StartGame();
        // Closing the popup drops the remembered level, so the refill bought afterwards ends on
        // Main and not in PreLevel.
        game.Click("close", "lives", "refill_gems");
        Assert.Equal("Main", game.Showing);
    }

    [Fact]
    public void Too_few_gems_open_the_shop_and_an_ad_left_early_gives_nothing()
    {
        // One gem short of the 60 that three lives cost.
        using var game = WithLives(2, gems: 59);
        game.Press("lives");
        game.Press("refill_ad");
        game.LeaveAd();
        game.Press("refill_gems");
        Assert.Equal(("ShopNoBottomBar", 2, 59), (game.Showing, game.Economy.Lives.Count, game.Wallet.Gems.Value));
    }

    [Fact]
    public void A_fill_up_priced_beyond_counting_is_out_of_reach_rather_than_a_gift()
    {
        using var game = WithLives(3, gems: 100);
        // Two missing lives at this price come to 4294967294, which would wrap round to -2 in 32
        // bits. The sum must count as too expensive and open the shop, not pass as affordable.
        game.Economy.Lives.Config.refill_options[0].price_amount = int.MaxValue;
        game.Press("lives");
        game.Press("refill_gems");
        Assert.Equal(("ShopNoBottomBar", 3, 100), (game.Showing, game.Economy.Lives.Count, game.Wallet.Gems.Value));
    }

    [Fact]
    public void Closing_the_popup_over_a_level_goes_home()
    {
        using var game = TestGame.InLevel(2);
        game.States.MoreLives.Activate();
        game.Press("close");
        Assert.Equal("Main", game.Showing);
    }

    /// <summary>
    /// Two ads already used today take the ad away but leave the gems. With nothing lost the popup
    /// reads "Full" and neither button can be pressed. The countdown is compared without its last
    /// digit, since frames pass while the popup opens.
    /// </summary>
    [Theory]
    [InlineData(1, 0, "Next in 05:59:5", "refill_gems refill_ad")]
    [InlineData(1, 2, "Next in 05:59:5", "refill_gems")]
    [InlineData(0, 0, "Full", "")]
    public void Only_refills_that_can_be_had_can_be_pressed(int lost, int adsToday, string countdown, string offered)
    {
        using var game = TestGame.AtHome();
        if (lost > 0)
            game.Economy.Shields.LoseResource();
        game.Economy.Shields.CurrentResourcesRestoresVariable.Value = adsToday;
        game.Press("shields");

        Assert.StartsWith(countdown, game.TextOf("next_in"));
        string[] buttons = ["refill_gems", "refill_ad"];
        Assert.Equal(offered, string.Join(' ', buttons.Where(name => game.Reachable(name) is not null)));
    }

    /// <summary>
    /// A life takes 20 minutes, so 7.5 leave just under 12:30 and 13 more fill it up. Of 91
    /// unlimited minutes, 90.5 remain as 01:30 and some seconds, then 5.5 as just under 05:30, and
    /// the last step uses them up.
    /// </summary>
    [Fact]
    public void The_lives_counter_counts_down_to_a_life_and_through_unlimited_time()
    {
        using var game = WithLives(4, gems: 0);
        List<string?> labels = [];

        Pass(minutes: 7.5);
        Pass(minutes: 13);
        game.Economy.Lives.AddUnlimitedTime(minutes: 91);
        Pass(minutes: 0.5);
        Pass(minutes: 85);
        Pass(minutes: 6);
        Assert.Equal(["12:2", "Full", "01:3", "05:2", "Full"], labels);

        void Pass(double minutes)
        {
            game.Skip(TimeSpan.FromMinutes(minutes));
            // Only the first four characters are kept, which leaves out the last digit of the
            // seconds and with it the frames that have run.
            labels.Add(game.TextOf("lives")?[..4]);
        }
    }

    // The popup opens a little under the second that it is asked for, so that the frames of its opening take nothing off.
    [Theory]
    [InlineData("01:05:09", "Next in 01:05:09")]
    [InlineData("00:04:03", "Next in 04:03")]
    public void The_wait_for_the_next_shield_reads_as_a_clock(string left, string countdown)
    {
        using var game = TestGame.AtHome();
        game.Economy.Shields.LoseResource();
        // Moves the clock until the wanted time plus 0.9 seconds is left. Part seconds are
        // dropped, so 01:05:09.9 still reads 01:05:09 after the opening frames.
        game.Clock.Advance(game.Economy.Shields.TimeUntilNextResource - TimeSpan.Parse(left) - TimeSpan.FromSeconds(0.9));
        game.Press("shields");

        Assert.Equal(countdown, game.TextOf("next_in"));
    }

    [Fact]
    public void At_full_lives_each_refill_offers_what_it_would_add_and_is_greyed()
    {
        using var game = WithLives(5, gems: 100);
        game.Press("lives");

        var units = game.Host.Root.FindAll<UIView_RefillButton>().Select(row => row.Find<Label>()).ToList();
        // Filling up would add nothing at 5 lives, hence "+0", while the ad still names its one
        // life. Both are greyed and cannot be pressed.
        Assert.Equal(["+0", "+1"], units.Select(label => label?.Text));
        Assert.All(units, label => Assert.Equal(TextStyles.On(Palette.Grey, 104), label?.Style));
        Assert.Null(game.Reachable("refill_gems"));
        Assert.Null(game.Reachable("refill_ad"));
    }

    private static TestGame WithLives(int lives, int gems)
    {
        var game = TestGame.AtHome(playerLevel: 6);
        game.Wallet.Gems.Value = gems;
        // Lives are lost one at a time from the full count, so this can only lower it. Asking for
        // 5 leaves the loop unused.
        while (game.Economy.Lives.Count > lives)
            game.Economy.Lives.LoseResource();
        return game;
    }
}
