/*
 * Remembers whether a banner is wanted and tries to meet that wish both on Show and on each
 * BannerLoad event. A request made too early is therefore not lost, but waits for a later load.
 */
namespace Larkspin;

/// <summary>Shows and hides the banner.</summary>
public sealed class LS_BannerAdsHandler
{
    public const float DefaultAvailableSize = 9999;

    private readonly AdsSystem _system;
    private readonly IReadOnlyList<IBannerAd> _ads;
    private IBannerAd? _current;
    private bool _shouldShow;

    public LS_BannerAdsHandler(AdsSystem system, IReadOnlyList<IBannerAd> ads)
    {
        _system = system;
        _ads = ads;
        Facade.Instance.AddSubscriber(AdsEvents.BannerLoad, ShowIfWanted);
    }

    public BoolEvent OnBannerVisibilityChanged { get; } = new();

    public bool IsShowing => _current is { IsVisible: true };

    /// <summary>Shows a banner now, or as soon as one has loaded.</summary>
    public void Show()
    {
        _shouldShow = true;
        ShowIfWanted();
    }

    public void Hide()
    {
        _shouldShow = false;
        // Before the service is ready only the wish is withdrawn; the ad units are left untouched.
        if (!_system.Initialized)
            return;

        // Read before _current is cleared, since IsShowing depends on it.
        bool wasShowing = IsShowing;
        _current = null;
        foreach (var ad in _ads)
            ad.Hide();
        if (wasShowing)
            OnBannerVisibilityChanged.Invoke(false);
    }

    private void ShowIfWanted()
    {
        // A visible banner is kept even when a better-paying one loads later.
        if (!_shouldShow || !_system.IsServing || IsShowing || _ads.BestLoaded() is not { } best)
            return;

        _current = best;
        best.Show(DefaultAvailableSize, Stage.Height);
        OnBannerVisibilityChanged.Invoke(true);
    }
}
