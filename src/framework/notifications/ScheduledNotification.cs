namespace Larkspin;

/// <summary>A notification as the device is asked to show it.</summary>
public sealed record ScheduledNotification(string Title, string Message, DateTime LocalTime, string? Payload)
{
    public string Channel => "managed";

    public string SmallIcon => "icon_small";

    public string LargeIcon => "icon_large";
}
