/*
 * Shows or hides itself by whether its deal can be bought. Activated subscribes to the timer, the
 * player's level and the purchases, and a change in one of them makes ReloadView ask IsPackActive
 * again.
 */
namespace Sorting.Screens;

/// <summary>Opens one hot deal from the home screen, and counts its time down.</summary>
public sealed class UIButton_HotDealMain : PopupWidget
{
    private readonly Tag _timerView = Tag.Time();
    private readonly HotDeal _deal;
    private readonly HotDealsManager _hotDealsManager;
    private readonly IntVariable _playerLevel;

    public UIButton_HotDealMain(HotDeal deal, Sprite art, Tone tone, HotDealsManager hotDealsManager, IntVariable playerLevel)
        : base(deal.Pack.ConfigName, art, tone, deal.PopupState)
    {
        (_deal, _hotDealsManager, _playerLevel) = (deal, hotDealsManager, playerLevel);
        _timerView.Caption.Add(new UIText_TimerWithOffset(deal.Timer));
        Disc.WithFooter(_timerView).Art.Sized(196, 164).At(0, 14);
    }

    /// <summary>
    /// The pack's own switch and the manager must both agree; the level is not read here, it only
    /// prompts a new check.
    /// </summary>
    public bool IsPackActive => _deal.Pack.popupEnable && _hotDealsManager.IsOnSale(_deal);

    public override void Activated()
    {
        base.Activated();
        WhileActivated(_deal.Timer.OnExpired.Subscribe(ReloadView));
        WhileActivated(_playerLevel.Subscribe(ReloadView));
        WhileActivated(_hotDealsManager.PurchasesDataVariable.Subscribe(ReloadView));
        ReloadView();
    }

    private void ReloadView()
    {
        Active = IsPackActive;
        // Set apart from the button, which can be on sale without a running timer.
        _timerView.Active = _deal.IsTimerRunning;
    }
}
