namespace Larkspin;

/// <summary>The device's calendar clock. It may jump either way; frame time never does.</summary>
public interface IClock
{
    DateTime UtcNow { get; }

    TimeZoneInfo Zone { get; }

    DateTime LocalNow => ToLocal(UtcNow);

    DateTime ToLocal(DateTime utc) => TimeZoneInfo.ConvertTimeFromUtc(DateTime.SpecifyKind(utc, DateTimeKind.Utc), Zone);
}
