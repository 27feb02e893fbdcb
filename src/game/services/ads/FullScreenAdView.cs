/*
 * Shows one AdShowing, which keeps the time and decides when closing is allowed. Update refills
 * the bar at each call, but changes the texts and buttons only when the whole second changes. Both
 * buttons call the showing's Close, which ignores a press that comes too early.
 */
namespace Sorting.Game;

/// <summary>The card of an interstitial or rewarded ad, with its countdown and the ways out of it.</summary>
public sealed partial class FullScreenAdView : ServiceOverlay, IUpdatable
{
    private const float PopSeconds = 0.25f;

    private readonly AdShowing _showing;
    private readonly Bar _countdown = new Bar(Yellow).Sized(1000, 120);
    private readonly KitButton _close;
    private readonly KitButton _done;
    /// <summary>
    /// No count of seconds left is negative, so the Update in the constructor is sure to set the
    /// texts and buttons.
    /// </summary>
    private int _secondsShown = -1;

    public FullScreenAdView(AdShowing showing, HouseCampaign campaign)
    {
        _showing = showing;
        _close = KitButton.Close(showing.Close);
        _done = KitButton.Hero(showing.Close).Localized(showing.IsRewarded ? "claim" : "continue").Named("ad_done");
        Build(campaign);
        Update(0);
    }

    public void Update(float deltaTime)
    {
        _countdown.SetFillAmountInstant(1 - (_showing.SecondsLeft / _showing.Seconds));
        // Rounded up, so 1.2 seconds left reads as 2, and 0 comes only when the time is up. That
        // last change is what brings in the done button, and it pops just once.
        int seconds = (int)MathF.Ceiling(_showing.SecondsLeft);
        if (seconds != _secondsShown)
            ShowSeconds(_secondsShown = seconds);
    }

    private void ShowSeconds(int seconds)
    {
        _countdown.Localized(_showing.IsRewarded ? "house_ad_reward_in" : "house_ad_close_in", seconds);
        _countdown.Active = !_showing.IsWatched;
        _close.Active = _showing.CanClose;
        _done.Active = _showing.IsWatched;
        if (_done.Active)
            _done.PunchScale(0.12f, PopSeconds, vibrato: 4);
    }
}
