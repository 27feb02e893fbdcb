/*
 * Serves the game's own cards through the ad interfaces. The units hold no state of their own:
 * they write to BannerVisible and Showing, which views can watch. A full-screen unit stops game
 * time, publishes an AdShowing and undoes both when that is closed.
 */
namespace Sorting.Game;

/// <summary>The ad service: one unit of each format, showing the game's own cards in turn. Offline, none of them loads.</summary>
public sealed class HouseAds : IAdMediation
{
    private const float InterstitialSeconds = 2;
    private const float RewardedSeconds = 5;

    private readonly InternetReachability _connectivity;

    public HouseAds(InternetReachability connectivity)
    {
        _connectivity = connectivity;
        Banners = [new BannerUnit(this)];
        Interstitials = [new FullScreenUnit(this, InterstitialSeconds, isRewarded: false)];
        Rewarded = [new FullScreenUnit(this, RewardedSeconds, isRewarded: true)];
    }

    public IReadOnlyList<IBannerAd> Banners { get; }

    public IReadOnlyList<IFullScreenAd> Interstitials { get; }

    public IReadOnlyList<IFullScreenAd> Rewarded { get; }

    public _ReactiveVariable<bool> BannerVisible { get; } = new(false);

    /// <summary>The full-screen ad that is up, if any.</summary>
    public _ReactiveVariable<AdShowing?> Showing { get; } = new(null);

    public void Start(Action onReady, Action onBannerLoaded)
    {
        onReady();
        // The connection is read on the next frame, not now, so onBannerLoaded is never called
        // from inside Start. Later changes of the connection go through the same check, and one to
        // offline reports nothing.
        Routine.NextFrame(() => LoadBanner(_connectivity.hasInternet));
        _connectivity.onInternetConnectionChanged.Subscribe(LoadBanner);

        void LoadBanner(bool connected)
        {
            if (connected)
                onBannerLoaded();
        }
    }

    private abstract class Unit(HouseAds ads) : IAd
    {
        public string Network => "house";

        /// <summary>
        /// Nothing is fetched, so being online is all that loaded means, and it is looked up at
        /// each read.
        /// </summary>
        public bool IsLoaded => ads._connectivity.hasInternet;

        public bool is_high_cpm => false;

        public double Revenue => 0;

        protected HouseAds Ads => ads;
    }

    private sealed class BannerUnit(HouseAds ads) : Unit(ads), IBannerAd
    {
        public bool IsVisible => Ads.BannerVisible.Value;

        public void Show(float availableSize, float canvasHeight) => Ads.BannerVisible.Value = true;

        public void Hide() => Ads.BannerVisible.Value = false;
    }

    private sealed class FullScreenUnit(HouseAds ads, float seconds, bool isRewarded) : Unit(ads), IFullScreenAd
    {
        public void Show(string placement, Action<bool> onClosed)
        {
            // The interstitial and the rewarded unit share Showing, so a second ad of either kind
            // is refused at once as unwatched, and the first keeps its place and its time stop.
            if (Ads.Showing.Value is not null)
            {
                onClosed(false);
                return;
            }

            var timeStop = Engine.Current.StopGameTime();
            Ads.Showing.Value = new AdShowing(seconds, isRewarded, watched =>
            {
                // Time runs again and Showing is empty before the caller hears, so onClosed may
                // show another ad straight away without being refused. AdShowing closes only once,
                // so this runs once for each ad.
                timeStop.Dispose();
                Ads.Showing.Value = null;
                onClosed(watched);
            });
        }
    }
}
