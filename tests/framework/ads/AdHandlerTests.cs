/*
 * Checks when the ads system shows, refuses or replaces a full-screen ad. The test class is itself
 * the mediation handed to that system, offering two fake interstitials and one rewarded ad. Tests
 * adjust the pacing record or the fakes, ask for an ad by placement, and read the result text, the
 * callbacks or each fake's list of shown placements. The fakes close inside Show, so an outcome is
 * known as soon as the request returns.
 */
namespace Sorting.Tests;

public sealed class AdHandlerTests : StoredFrameworkTest, IAdMediation
{
    private readonly FakeAd[] _interstitials = [new("first"), new("second")];
    private readonly FakeAd _rewarded = new("rewarded");
    private readonly LocalPlayerStatus _player;
    private readonly AdsSystem _ads;

    public AdHandlerTests()
    {
        _player = new LocalPlayerStatus();
        var files = new MemoryFiles();
        Started(new AnalyticsSystem(
            new EventLog(files.OpenLog(EventLog.FileName)), new AttributionLog(files.OpenLog(AttributionLog.FileName)), Storage));
        _ads = Started(new AdsSystem(new LarkspinGameConfig_Ads(PlayerLevel), this, Storage));
        // Starts each test from the record's own defaults, so the pacing values that matter are
        // those the test sets.
        _ads.config.Pacing.Value = new AdSystemConfig();
    }

    public IReadOnlyList<IBannerAd> Banners => [];

    public IReadOnlyList<IFullScreenAd> Interstitials => _interstitials;

    public IReadOnlyList<IFullScreenAd> Rewarded => [_rewarded];

    /// <summary>
    /// Looked up on each use and not kept in a field, because the constructor puts a new record in
    /// place after the system is created.
    /// </summary>
    private AdSystemConfig Pacing => _ads.config.data;

    /// <summary>
    /// Ready is reported during the call itself, so no test has to wait for it. The banner callback
    /// is not used, as there are no banners.
    /// </summary>
    void IAdMediation.Start(Action onReady, Action onBannerLoaded) => onReady();

    /// <summary>
    /// The first three reasons hold against both an ad break and force. The fixed condition gives
    /// way to force alone, and the start, session and time limits give way to both.
    /// </summary>
    [Theory]
    [InlineData("NOT_INITIALIZED_ADS_DISABLED", true, true)]
    [InlineData("TESSARY_BANNED", true, true)]
    [InlineData("NO_ADS_PURCHASED", true, true)]
    [InlineData("ADDITIONAL_INTERSTITIAL_CONDITION_FIXED", true, false)]
    [InlineData("INTERSTITIAL_START", false, false)]
    [InlineData("NOT_ENOUGH_USER_SESSIONS", false, false)]
    [InlineData("NOT_ENOUGH_TIME_SPENT", false, false)]
    public void A_refusal_is_reported_and_some_give_way_to_an_ad_break_or_force(string reason, bool stopsBreak, bool stopsForce)
    {
        Cause(reason);

        Assert.Equal($"conditions_violated_{reason}", Interrupt("level_start"));
        // Checked before the next two requests, since Single allows just one reported attempt.
        Assert.Equal($"conditions_violated_{reason}", Assert.Single(Analytics.Sent("ad_show_attempt"))["status"]);
        Assert.Equal(stopsBreak, Interrupt("ad_break").StartsWith("conditions_violated"));
        Assert.Equal(stopsForce, Interrupt("level_start", force: true).StartsWith("conditions_violated"));
    }

    /// <summary>
    /// The second request is always "level_end", so the refusal text depends on what was shown
    /// before it. After 10 seconds both 30-second limits still apply; after 10 + 21 = 31 they have
    /// passed.
    /// </summary>
    [Theory]
    [InlineData("level_start", "conditions_violated_RECENTLY_WATCHED")]
    [InlineData("ad_break", "conditions_violated_RECENTLY_WATCHED_AD_BREAK")]
    public void Interstitials_keep_their_distance(string first, string refusal)
    {
        (Pacing.min_time_between_ads, Pacing.ad_break_postad_exclusion_time) = (30, 30);
        Assert.Equal($"AttemptShow: {first}", Interrupt(first));

        Host.Run(10);
        Assert.Equal(refusal, Interrupt("level_end"));

        Host.Run(21);
        Assert.Equal("AttemptShow: level_end", Interrupt("level_end"));
    }

    [Fact]
    public void The_best_paying_loaded_ad_shows_and_a_high_paying_one_is_forced_while_its_budget_lasts()
    {
        // Both fakes have revenue 0 here, and the tie goes to the first in the list.
        Interrupt("equal revenues");
        (_interstitials[1].Revenue, _interstitials[1].is_high_cpm) = (2, true);
        (Pacing.interstitial_start, Pacing.ad_high_cpm_force_impressions) = (99, 1);
        // A start value of 99 would refuse ordinary interstitials, so only the high-paying budget
        // of 1 lets this through. The next request finds the budget used and appears in neither
        // list.
        Interrupt("forced");
        Interrupt("budget spent");

        Assert.Equal(["equal revenues"], _interstitials[0].Shown);
        Assert.Equal(["forced"], _interstitials[1].Shown);
    }

    /// <summary>
    /// The last row has no rewarded ad loaded, yet pays out because an interstitial may stand in.
    /// The rules name only "second", so "first" must stay unshown in every row.
    /// </summary>
    [Theory]
    [InlineData(true, true, false, "reward")]
    [InlineData(true, false, false, "not rewarded")]
    [InlineData(false, true, false, "not loaded")]
    [InlineData(false, true, true, "reward")]
    public void A_rewarded_request_has_one_outcome(bool loaded, bool watched, bool interstitialMayStandIn, string outcome)
    {
        (_rewarded.IsLoaded, _rewarded.IsWatched) = (loaded, watched);
        _ads.config.DynamicAllocation.Value = new() { enabled = interstitialMayStandIn, rules = [new() { network = "second" }] };
        List<string> outcomes = [];

        _ads.Rewarded.AttemptShow(
            "gems", out _, () => outcomes.Add("reward"), () => outcomes.Add("not rewarded"), () => outcomes.Add("not loaded"));

        Assert.Equal([outcome], outcomes);
        Assert.Empty(_interstitials[0].Shown);
    }

    /// <summary>
    /// Asks for an interstitial and returns its result text. The close callback must have run
    /// exactly once by then, for a refusal as well as a showing, or a caller waiting on it would
    /// hang or continue twice.
    /// </summary>
    private string Interrupt(string placement, bool force = false)
    {
        int closed = 0;
        _ads.Interstitial.AttemptShow(placement, () => closed++, out string result, force: force);
        Assert.Equal(1, closed);
        return result;
    }

    /// <summary>
    /// Breaks the one condition matched by the end of the reason and gives the others a value that
    /// passes. For example, "NOT_ENOUGH_USER_SESSIONS" sets the session start to 2, and other
    /// reasons set it to 1.
    /// </summary>
    private void Cause(string reason)
    {
        Pacing.ads_disabled = reason.EndsWith("DISABLED");
        Pacing.interstitial_start = reason.EndsWith("START") ? 1 : 0;
        Pacing.interstitial_session_start = reason.EndsWith("SESSIONS") ? 2 : 1;
        Pacing.interstitial_time_start = reason.EndsWith("SPENT") ? 1 : 0;
        _player.Status = reason.EndsWith("BANNED") ? UserStatus_Tessary.Banned : UserStatus_Tessary.Unknown;
        _ads.config.noAdsConditions.Add(new Fixed(reason.EndsWith("PURCHASED")));
        // Negated because this list works the other way round: an interstitial needs its
        // conditions to hold, while a no-ads condition that holds blocks it.
        _ads.config.interstitialConditions.Add(new Fixed(!reason.EndsWith("FIXED")));
    }

    private sealed class Fixed(bool holds) : Condition
    {
        public override bool IsValid => holds;
    }

    private sealed class FakeAd(string network) : IFullScreenAd
    {
        public string Network => network;

        public bool IsLoaded { get; set; } = true;

        public bool is_high_cpm { get; set; }

        public double Revenue { get; set; }

        public bool IsWatched { get; set; } = true;

        public List<string> Shown { get; } = [];

        /// <summary>
        /// Calls back before returning, which lets tests read outcomes without running frames.
        /// </summary>
        public void Show(string placement, Action<bool> onClosed)
        {
            Shown.Add(placement);
            onClosed(IsWatched);
        }
    }
}
