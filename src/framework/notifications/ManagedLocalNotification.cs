namespace Larkspin;

/// <summary>A notification for a player who has been away for <paramref name="delay"/> seconds.</summary>
public sealed record ManagedLocalNotification(string title, string message, int delay, string data = "");
