/*
 * Registers two callbacks that each build a notification from the event's state at the time they
 * are called, or return null when none is due.
 */
namespace KiteRally;

/// <summary>Calls the player back shortly before an event ends, and when the next one can begin.</summary>
public sealed class NotificationService(KiteRallySystem system, LocalNotifSystem localNotifSystem) : INotificationService
{
    private static readonly TimeSpan Notice = TimeSpan.FromHours(4);

    private TimeSpan Remaining => system.EventTimer.GetRemainingTime();

    public void RegisterNotifications()
    {
        localNotifSystem.AddManagedNotification(AlmostOver);
        localNotifSystem.AddManagedNotification(NewEvent);
    }

    /// <summary>
    /// A delay of zero or less gives null: with three hours left, 3 - 4 = -1, so there is no notice
    /// that the event is almost over.
    /// </summary>
    private static ManagedLocalNotification? After(TimeSpan delay, string titleKey, string messageKey) =>
        delay > TimeSpan.Zero ? new(Localization.Text(titleKey), Localization.Text(messageKey), (int)delay.TotalSeconds) : null;

    private ManagedLocalNotification? AlmostOver() => system.IsEventRunning
        ? After(Remaining - Notice, Constants.NotifAlmostOverTitleKey, Constants.NotifAlmostOverMessageKey)
        : null;

    /// <summary>
    /// Here the whole remaining time is the delay, without the four hours' lead.
    /// </summary>
    private ManagedLocalNotification? NewEvent() => system.Phase == EventPhase.Cooldown
        ? After(Remaining, Constants.NotifNewTitleKey, Constants.NotifNewMessageKey)
        : null;
}
