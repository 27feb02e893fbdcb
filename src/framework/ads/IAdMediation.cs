namespace Larkspin;

/// <summary>The service that loads and shows ads. Each list is in order of priority.</summary>
public interface IAdMediation
{
    IReadOnlyList<IBannerAd> Banners { get; }

    IReadOnlyList<IFullScreenAd> Interstitials { get; }

    IReadOnlyList<IFullScreenAd> Rewarded { get; }

    /// <summary>Connects, then calls back once for being ready and once for each banner that loads.</summary>
    void Start(Action onReady, Action onBannerLoaded);
}
