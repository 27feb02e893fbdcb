/*
 * Covers the ad-free periods that a player is awarded and the popup that offers them. The period
 * tests move the calendar and look at the timer. The offer tests report closed interstitials to
 * OfferTrigger and ask whether an offer is now due; OffersAfter does both in one go, and asking
 * uses the offer up.
 */
using static Sorting.Meta.LevelInterstitialPlacement;

namespace Sorting.Tests;

public sealed class NoAdsTests
{
    [Fact]
    public void Days_add_to_a_running_period_and_count_from_now_after_it_has_ended()
    {
        using var game = TestGame.Backstage();
        game.Game.Ads.NoAds.AddDaysWithNoAds(7);
        // Four of the seven days pass while the game is closed, so three are left and the next
        // seven make ten. The period is thus still active after 9.99 days and over five days
        // later.
        var noAds = game.ReopenBackstage(TimeSpan.FromDays(4)).Game.Ads.NoAds;
        List<int> newPeriods = [];
        noAds.DaysWithNoAdsAwarded.Subscribe(newPeriods.Add);

        noAds.AddDaysWithNoAds(7);
        game.Skip(TimeSpan.FromDays(9.99));
        Assert.True(noAds.NoAdsAnyActive);
        game.Skip(TimeSpan.FromDays(5));
        Assert.False(noAds.NoAdsAnyActive);
        noAds.AddDaysWithNoAds(9998);

        // The listener was there for both awards but heard only the second, so extending a running
        // period does not count as a new one.
        Assert.Equal([9998], newPeriods);
        Assert.Equal((9998, false), (noAds.NoAdsTimer.GetRemainingTime().TotalDays, noAds.NoAdsForeverActive));
    }

    [Fact]
    public void A_duration_is_told_in_the_largest_unit_that_divides_it()
    {
        using var game = TestGame.Backstage();
        // 210 divides by both 7 and 30, and the larger unit wins: 7 months and not 30 weeks. 10
        // divides by none of them and stays in days. 9999 is told as forever.
        int[] days = [1, 7, 10, 14, 30, 210, 365, 730, 9999];

        Assert.Equal(
            ["1 day", "1 week", "10 days", "2 weeks", "1 month", "7 months", "1 year", "2 years", "Forever"],
            days.Select(count => NoAdsManager.GetNoAdsDurationText(count, noAds: false)));
    }

    /// <summary>
    /// With [3,5] the offers come after interstitials 3 and 8, and the last gap then repeats: 13,
    /// 18. With [3,0,9] the sums are 3, 3 and 12, so the zero adds no offer of its own. Level 3 is
    /// too low for the unlock level of 5 in the record, while level 4 is enough.
    /// </summary>
    [Theory]
    [InlineData("[3,5]", 4, new[] { 3, 8, 13, 18 })]
    [InlineData("[3,0,9]", 4, new[] { 3, 12 })]
    [InlineData("[3,5]", 3, new int[0])]
    [InlineData("[]", 4, new int[0])]
    public void The_offer_follows_the_running_sums_of_its_gaps(string gaps, int playerLevel, int[] expected)
    {
        using var game = WithOffer(gaps, playerLevel);

        // The numbers only count the calls: each pass closes one more interstitial on the same
        // trigger, so the order matters.
        Assert.Equal(expected, Enumerable.Range(1, 20).Where(_ => OffersAfter(game, level_end_lose)).ToArray());
        Assert.Equal(expected is [], game.Game.Ads.OfferTrigger.IsFirstDisplay);
    }

    [Fact]
    public void An_offer_that_is_due_waits_across_a_restart_for_a_level_to_end_and_is_dropped_by_a_purchase()
    {
        using var game = WithOffer("[1]", playerLevel: 4);
        Assert.False(OffersAfter(game, level_start));
        game.ReopenBackstage();
        Assert.False(OffersAfter(game, level_restart));
        Assert.True(OffersAfter(game, level_quit));
        // The offer was used up by the line before, so asking again without another interstitial
        // finds nothing.
        Assert.False(game.Game.Ads.OfferTrigger.TryConsumePending());

        game.Game.Ads.OfferTrigger.OnInterstitialClosed(level_quit);
        // The offer is due at this point, but the days bought here must cancel it.
        game.Game.Ads.NoAds.AddDaysWithNoAds(1);
        Assert.False(game.Game.Ads.OfferTrigger.TryConsumePending());
    }

    private static TestGame WithOffer(string gaps, int playerLevel) => TestGame.Backstage(
        playerLevel, ("no_ads_popup", $$"""{"popup_enable":true,"popup_level_unlock":5,"popup_frequency":{{gaps}}}"""));

    private static bool OffersAfter(TestGame game, LevelInterstitialPlacement placement)
    {
        game.Game.Ads.OfferTrigger.OnInterstitialClosed(placement);
        return game.Game.Ads.OfferTrigger.TryConsumePending();
    }
}
