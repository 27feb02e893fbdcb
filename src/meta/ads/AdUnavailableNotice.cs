namespace Sorting.Meta;

/// <summary>Tells the player why there is no rewarded ad, and the one who asked for it when the notice has closed.</summary>
public sealed class AdUnavailableNotice
{
    private readonly InternetReachability _internet;
    private readonly PopupEvent _popupOpen;
    private readonly SimpleEvent _popupClose;
    private Action? _notLoadedAction;

    public AdUnavailableNotice(InternetReachability internet, PopupEvent popupOpen, SimpleEvent popupClose)
    {
        (_internet, _popupOpen, _popupClose) = (internet, popupOpen, popupClose);
        popupClose.Subscribe(OnPopupClosed);
    }

    public void Show(Action? onClosed)
    {
        _notLoadedAction = onClosed;
        var (title, description) =
            _internet.hasInternet ? ("no_ads_title", "no_ads_description") : ("no_wifi_title", "no_wifi_description");
        _popupOpen.Invoke(title, description, [new GenericPopupButton("continue", _popupClose.Invoke, GenericButtonColor.None)]);
    }

    // Other notices close with the same event, so the action is forgotten as it runs.
    private void OnPopupClosed()
    {
        var action = _notLoadedAction;
        _notLoadedAction = null;
        action?.Invoke();
    }
}
