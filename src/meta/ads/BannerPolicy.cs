/*
 * Drives the banner from two events subscribed in the constructor, a change of UI state and a
 * change of no-ads. Both end in UpdateBannerState, which shows the banner after a delay or hides
 * it at once. The wait in progress is kept in _pendingShow, so that a later change can cancel it.
 */
namespace Sorting.Meta;

/// <summary>Keeps the banner on the gameplay screen and off every other; a popup leaves it as it is.</summary>
public sealed class BannerPolicy
{
    private const float ShowDelaySeconds = 0.33f;
    private const float FirstLoadDelaySeconds = 0.1f;
    private const float NoAdsChangeDelaySeconds = 1;

    private readonly LS_BannerAdsHandler _banner;
    private readonly UIStateBase _gameState;
    private readonly Condition _noAdsActive;
    private Routine? _pendingShow;

    public BannerPolicy(
        LS_BannerAdsHandler banner, UIStateBase gameState, Condition noAdsActive, SimpleEvent onNoAdsStateChangedEvent)
    {
        (_banner, _gameState, _noAdsActive) = (banner, gameState, noAdsActive);
        gameState.System.onStateChanged.Subscribe((_, _) => UpdateBannerState());
        onNoAdsStateChangedEvent.Subscribe(OnNoAdsStateChanged);
    }

    public void Initialize() => Facade.Instance.AddSubscriber(
        AdsEvents.BannerLoad, () => Routine.After(FirstLoadDelaySeconds, UpdateBannerState), singleUse: true, history: true);

    public void UpdateBannerState()
    {
        var current = _gameState.System.CurrentState;
        if (current == _gameState)
        {
            _pendingShow?.Kill();
            _pendingShow = Routine.After(ShowDelaySeconds, ShowBanner);
        }
        else if (current is not UIStatePopup)
        {
            HideBanner();
        }
    }

    public void ShowBanner()
    {
        // Asked when the delay has run out, so no-ads gained during the wait still counts.
        if (!_noAdsActive.IsValid)
            _banner.Show();
    }

    public void HideBanner()
    {
        // Without this, a show scheduled just before leaving the game screen would bring the
        // banner up on the next one.
        _pendingShow?.Kill();
        _banner.Hide();
    }

    private void OnNoAdsStateChanged()
    {
        HideBanner();
        Routine.After(NoAdsChangeDelaySeconds, UpdateBannerState);
    }
}
