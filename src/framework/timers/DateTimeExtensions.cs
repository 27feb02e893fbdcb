namespace Larkspin;

/// <summary>Converts between dates and Unix seconds.</summary>
public static class DateTimeExtensions
{
    private static readonly long FirstTimestamp = DateTimeOffset.MinValue.ToUnixTimeSeconds();
    private static readonly long LastTimestamp = DateTimeOffset.MaxValue.ToUnixTimeSeconds();

    public static DateTime EpochStartTime => DateTime.UnixEpoch;

    /// <summary>Counts the clock reading as UTC whatever its kind. An unset date gives 0.</summary>
    public static long ToTimestamp(this DateTime date) =>
        date == DateTime.MinValue ? 0 : (date - EpochStartTime).Ticks / TimeSpan.TicksPerSecond;

    /// <summary>A UTC date. A timestamp outside the calendar gives the calendar's nearest end.</summary>
    public static DateTime ToDateTime(this long timestamp) =>
        DateTimeOffset.FromUnixTimeSeconds(Math.Clamp(timestamp, FirstTimestamp, LastTimestamp)).UtcDateTime;
}
