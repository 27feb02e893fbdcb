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

/// <summary>An ad unit and the ad that it has loaded, if any.</summary>
public interface IAd
{
    string Network { get; }

    bool IsLoaded { get; }

    bool IsHighCpm { get; }

    double Revenue { get; }
}

public interface IBannerAd : IAd
{
    bool IsVisible { get; }

    void Show(float availableSize, float canvasHeight);

    void Hide();
}

public interface IFullScreenAd : IAd
{
    /// <summary>Calls back exactly once, when the ad is gone, with whether it was watched far enough to earn a reward.</summary>
    void Show(string placement, Action<bool> onClosed);
}
