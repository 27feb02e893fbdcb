namespace Larkspin;

/// <summary>A clock that moves only when told to.</summary>
public sealed class ManualClock : IClock
{
    public DateTime UtcNow { get; set; } = new(2027, 3, 1, 9, 0, 0, DateTimeKind.Utc);

    public TimeZoneInfo Zone { get; set; } = TimeZoneInfo.Utc;

    public void Advance(TimeSpan time) => UtcNow += time;
}
