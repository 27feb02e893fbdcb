namespace Larkspin;

/// <summary>The device's calendar clock. It may jump either way; frame time never does.</summary>
public interface IClock
{
    DateTime UtcNow { get; }

    TimeZoneInfo Zone { get; }

    DateTime LocalNow => ToLocal(UtcNow);

    DateTime ToLocal(DateTime utc) => TimeZoneInfo.ConvertTimeFromUtc(DateTime.SpecifyKind(utc, DateTimeKind.Utc), Zone);

    // Unlike the framework's own conversion, this accepts the hour that a change to summer time skips.
    DateTime ToUtc(DateTime local) =>
        DateTime.SpecifyKind(local - Zone.GetUtcOffset(DateTime.SpecifyKind(local, DateTimeKind.Unspecified)), DateTimeKind.Utc);
}
