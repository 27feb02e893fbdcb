/*
 * Keeps the home screen's wheel button in step with the manager, by reloading on activation, when
 * the timer expires and when the manager reports a change.
 */
namespace Sorting.Screens;

/// <summary>Opens the wheel from the home screen while spins are left. Its badge counts the free ones.</summary>
public sealed class UIButton_WheelOfFortune : PopupWidget
{
    private readonly Badge _notificationView = new(Red);
    private readonly WheelOfFortuneManager _manager;

    public UIButton_WheelOfFortune(WheelOfFortuneManager manager, UIStateBase wheelState)
        : base("wheel", WheelArt.Icon, Teal, wheelState)
    {
        _manager = manager;
        Disc.WithFooter(new Tag().Localized("wheel_spin")).WithBadge(_notificationView).Art.Sized(212, 212).At(0, 0);
    }

    public override void Activated()
    {
        base.Activated();
        WhileActivated(_manager.Timer.OnExpired.Subscribe(ReloadView));
        WhileActivated(_manager.Subscribe(ReloadView));
        ReloadView();
    }

    private void ReloadView()
    {
        Active = _manager.CanShow && _manager.HasAnySpinsLeft;
        // With no free spins but a paid one left, the button stays and only the badge goes. The
        // badge reads Active, so the line above has to come first.
        _notificationView.Captioned($"{_manager.FreeSpinsLeft}").Active = Active && _manager.HasFreeSpinsLeft;
    }
}
