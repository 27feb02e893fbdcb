/*
 * Checks the game's own ads: when a rewarded ad pays, when an interstitial can be closed, and what
 * happens offline. Each test drives a game that starts at home, and the callbacks of an ad request
 * add a word to a shared list, so both the outcome and its order can be compared.
 */
namespace Sorting.Tests;

public sealed class HouseAdsTests : IDisposable
{
    private readonly TestGame _game = TestGame.AtHome();
    private readonly List<string> _outcomes = [];

    private AdsSystem Ads => _game.Services.Ads;

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// The two times lie just before and just after the end of the ad, which comes at about five
    /// seconds.
    /// </summary>
    [Theory]
    [InlineData(4.8f, "left")]
    [InlineData(5.1f, "rewarded")]
    public void A_rewarded_ad_pays_only_when_watched_to_its_end_and_stops_game_time(float seconds, string outcome)
    {
        double timeBefore = _game.Engine.Time;
        AskForRewarded();
        _game.Run(seconds);
        // Exact equality is meant: game time must not move at all while the ad runs.
        Assert.Equal(timeBefore, _game.Engine.Time);

        _game.Click("close");

        Assert.Equal([outcome], _outcomes);
        Assert.False(_game.IsAdShowing || _game.Engine.IsTimeStopped);
    }

    [Fact]
    public void An_interstitial_holds_the_back_key_for_two_seconds_and_keeps_it_from_the_popup_beneath()
    {
        _game.States.Language.Activate();
        Ads.Interstitial.AttemptShow("test", () => _outcomes.Add("closed"), out _, force: true);
        _game.Run(1.8f);
        _game.Host.PressKey(Key.Back);
        Assert.Empty(_outcomes);

        // Brings the total to 2.1 seconds, just past the hold. The key may close only the ad, so
        // the Language popup must still be showing.
        _game.Run(0.3f);
        _game.Host.PressKey(Key.Back);

        Assert.Equal(["closed"], _outcomes);
        Assert.Equal("Language", _game.Showing);
    }

    [Fact]
    public void Every_campaign_can_be_watched_and_a_request_during_an_ad_is_turned_away()
    {
        AskForRewarded();
        // Asked while the first ad is showing, so it is answered with "left" at once. The last
        // request of the loop opens an ad that nobody finishes, and adds no word.
        AskForRewarded();
        for (int turn = 0; turn < 3; turn++)
        {
            _game.WatchAd();
            AskForRewarded();
        }

        Assert.Equal(["left", "rewarded", "rewarded", "rewarded"], _outcomes);
    }

    [Fact]
    public void Offline_nothing_loads_and_a_wanted_banner_appears_when_the_connection_returns()
    {
        Ads.Banner.Hide();
        _game.Services.Connectivity.SetConnected(false);
        AskForRewarded();
        // Nothing can appear yet, but the wish is remembered: the banner comes with the
        // connection, without another call to Show.
        Ads.Banner.Show();
        Assert.Equal(["not loaded"], _outcomes);
        Assert.Null(_game.Host.Root.Find<Node>("banner"));

        _game.Services.Connectivity.SetConnected(true);
        Assert.NotNull(_game.Host.Root.Find<Node>("banner"));

        Ads.Banner.Hide();
        Assert.Null(_game.Host.Root.Find<Node>("banner"));
    }

    private void AskForRewarded() => Ads.Rewarded.AttemptShow(
        "test", out _, () => _outcomes.Add("rewarded"), () => _outcomes.Add("left"), () => _outcomes.Add("not loaded"));
}
