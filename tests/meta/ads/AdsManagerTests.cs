/*
 * Follows full-screen ads, rewarded ads and the banner through a game with no screen open.
 * SitThroughInterstitial asks for an ad, leaves it if one appears, and checks that play went on
 * exactly once. Regular supplies the player for those tests, while the rewarded and banner tests
 * set up their own. Time passes through Run while the game is open and through ReopenBackstage
 * while it is closed.
 */
using static Sorting.Meta.LevelInterstitialPlacement;

namespace Sorting.Tests;

public sealed class AdsManagerTests
{
    /// <summary>
    /// The first row is the one that shows an ad. Each of the others changes a single thing about
    /// it: one level fewer, another placement, a debug game, or days without ads.
    /// </summary>
    [Theory]
    [InlineData(12, level_end_before_reward, GameType.Progression, 0, true)]
    [InlineData(11, level_end_before_reward, GameType.Progression, 0, false)]
    [InlineData(12, level_start, GameType.Progression, 0, false)]
    [InlineData(12, level_end_before_reward, GameType.Debug, 0, false)]
    [InlineData(12, level_end_before_reward, GameType.Progression, 7, false)]
    public void An_interstitial_shows_only_where_it_is_allowed_and_play_goes_on_once_either_way(
        int levelsWon, LevelInterstitialPlacement placement, GameType type, int noAdsDays, bool shows)
    {
        using var game = Regular(levelsWon);
        // Also called with 0 days, which must not start an ad-free period, or the first row would
        // fail.
        game.Game.Ads.NoAds.AddDaysWithNoAds(noAdsDays);

        Assert.Equal(shows, SitThroughInterstitial(game, placement, type));
        if (shows)
            Assert.Equal(["level_end_before_reward_progression"], game.SentValues("ad_show_attempt", "placement"));
    }

    [Fact]
    public void Interstitials_keep_three_minutes_apart_and_the_third_brings_the_no_ads_offer()
    {
        using var game = Regular(levelsWon: 12);
        List<(bool Shown, bool Offered)> seen = [];
        // The waits add up to 175 and then 245 seconds after the first ad. The refused request at
        // 175 must not start the gap anew, or the one 70 seconds later would be refused too. The
        // last wait is again 245, and that ad is the third to be shown, which brings the offer.
        foreach (int secondsBefore in new[] { 0, 175, 70, 245 })
        {
            game.Run(secondsBefore);
            bool shown = SitThroughInterstitial(game, level_quit);
            game.Game.Ads.Manager.TryShowNoAdsOfferPopup();
            seen.Add((shown, game.Showing == "NoAds"));
        }

        Assert.Equal([(true, false), (false, false), (true, false), (true, true)], seen);
    }

    /// <summary>
    /// In the last row the clock is a day behind when the game reopens. The previous ad then lies
    /// in the future, and this must not block the next one.
    /// </summary>
    [Theory]
    [InlineData(170, false)]
    [InlineData(245, true)]
    [InlineData(-86400, true)]
    public void A_restart_does_not_shorten_the_gap_between_interstitials(int secondsClosed, bool shows)
    {
        using var game = Regular(levelsWon: 12);
        Assert.True(SitThroughInterstitial(game, level_quit));

        game.ReopenBackstage(TimeSpan.FromSeconds(secondsClosed));

        Assert.Equal(shows, SitThroughInterstitial(game, level_quit));
    }

    /// <summary>
    /// Being offline decides first: the notice is about the connection even if ads are disabled or
    /// the reward may be given at once. With ads disabled, giveInstantly grants the reward without
    /// a notice; without it the player gets a notice and no reward.
    /// </summary>
    [Theory]
    [InlineData(false, false, true, "", "reward")]
    [InlineData(false, true, true, "", "reward")]
    [InlineData(false, true, false, "no_ads_title", "not loaded")]
    [InlineData(true, true, true, "no_wifi_title", "not loaded")]
    [InlineData(true, false, true, "no_wifi_title", "not loaded")]
    public void A_rewarded_request_has_one_outcome_however_many_popups_close_later(
        bool offline, bool adsDisabled, bool giveInstantly, string expectedNotice, string expectedOutcome)
    {
        var setup = new GameSetup { Offline = offline };
        if (adsDisabled)
            setup.Remote["ads_config"] = """{"ads_disabled":true}""";
        using var game = TestGame.Backstage(0, setup);
        var services = game.Services;
        List<string> outcomes = [];
        string notice = "";
        services.PopupOpen.Subscribe((title, _, _) => notice = title);

        game.Game.Ads.Manager.ShowRewarded(
            RewardedPlacement.shop_gems, Note("reward"), giveInstantly, Note("left"), Note("not loaded"));
        if (game.IsAdShowing)
            game.WatchAd();
        // A failure may be reported only once its notice has been closed, so nothing of the kind
        // is noted yet.
        Assert.DoesNotContain("not loaded", outcomes);
        services.PopupClose.Invoke();
        // The second close stands for some later popup; Assert.Single below fails if it makes the
        // request report again.
        services.PopupClose.Invoke();

        Assert.Equal((expectedNotice, expectedOutcome), (notice, Assert.Single(outcomes)));

        Action Note(string outcome) => () => outcomes.Add(outcome);
    }

    [Fact]
    public void The_banner_belongs_to_the_gameplay_screen_stays_under_popups_and_goes_with_a_no_ads_purchase()
    {
        using var game = TestGame.Backstage();
        var states = game.States;

        // The banner comes up after a short delay, somewhere between 0.2 and 0.4 seconds. Leaving
        // before that must cancel it, so a second on the empty screen still shows none.
        Assert.False(BannerAfter(states.Gameplay.Activate, seconds: 0.2f));
        Assert.False(BannerAfter(states.Empty.Activate, seconds: 1));
        Assert.True(BannerAfter(states.Gameplay.Activate, seconds: 0.4f));
        Assert.True(BannerAfter(states.Language.Activate, seconds: 1));
        Assert.True(BannerAfter(states.System.OnBack, seconds: 1));
        // The purchase has to take the banner away at once, without a single frame run; the next
        // line checks that it does not return.
        Assert.False(BannerAfter(game.Game.Ads.NoAds.DebugAdd1Day, seconds: 0));
        Assert.False(BannerAfter(() => { }, seconds: 2));

        bool BannerAfter(Action action, float seconds)
        {
            action();
            game.Run(seconds);
            return game.Services.Ads.Banner.IsShowing;
        }
    }

    private static TestGame Regular(int levelsWon) =>
        TestGame.Backstage(levelsWon, new GameSetup { Stored = { ["time_spent_seconds"] = "3600" } });

    private static bool SitThroughInterstitial(
        TestGame game, LevelInterstitialPlacement placement, GameType type = GameType.Progression)
    {
        // Counts the calls of the continuation. It must run once whether or not an ad was shown: a
        // second call would carry on twice, and none would leave the player stuck.
        int closes = 0;
        game.Game.Ads.Manager.ShowLevelInterstitial(placement, type, () => closes++);
        game.Run(0.1f);
        // Read before the ad is left, because leaving it ends the state being asked about.
        bool shown = game.IsAdShowing;
        if (shown)
            game.LeaveAd();
        Assert.Equal(1, closes);
        return shown;
    }
}
