/*
 * Rewrites its caption on each update of the no-ads timer and once more when that expires, and
 * turns itself off when no form of ad removal is active.
 */
namespace Sorting.Screens;

/// <summary>Says how long the player is still rid of ads; nothing, when they are not.</summary>
public sealed class UIView_NoAdsTimer : UIBehaviour_Component
{
    private readonly Tag _timerView = new Tag().Named("no_ads_left").Zoomed(1.5f);
    private readonly NoAdsManager _noAdsManager;

    public UIView_NoAdsTimer(NoAdsManager noAdsManager)
    {
        _noAdsManager = noAdsManager;
        Height = 100;
        Add(_timerView);
    }

    public override void Activated()
    {
        base.Activated();
        WhileActivated(_noAdsManager.NoAdsTimer.OnUpdate.Subscribe(ReloadView));
        WhileActivated(_noAdsManager.NoAdsTimer.OnExpired.Subscribe(ReloadView));
        ReloadView();
    }

    private void ReloadView()
    {
        Active = _noAdsManager.NoAdsAnyActive;
        // Reads back the Active set just above, so the time left is only asked for while there is
        // some.
        _timerView.Captioned(Active ? $"{Localization.Text("no_ads")}: {DescribeTimeLeft()}" : "");
    }

    /// <summary>
    /// A permanent purchase is checked first, so it wins over a timer that may also be running.
    /// </summary>
    private string DescribeTimeLeft() => _noAdsManager.NoAdsForeverActive
        ? Localization.Text("forever")
        : Localization.Duration(_noAdsManager.NoAdsTimer.GetRemainingTime(), units: 2);
}
