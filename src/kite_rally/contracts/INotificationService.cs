namespace KiteRally;

/// <summary>Reminds an absent player of the event.</summary>
public interface INotificationService
{
    void RegisterNotifications();
}
