namespace Larkspin;

/// <summary>The device's scheduler of local notifications.</summary>
public interface INotificationService
{
    /// <summary>Returns the id by which the notification can be cancelled, in a later run too.</summary>
    string Schedule(ScheduledNotification notification);

    void Cancel(string id);
}
