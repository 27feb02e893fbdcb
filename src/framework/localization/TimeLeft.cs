namespace Larkspin;

/// <summary>
/// The wait for the next life and the time left of a power-up's unlimited window: a running clock under an hour, and its two
/// largest units from an hour.
/// </summary>
public static class TimeLeft
{
    public static string Of(TimeSpan left)
    {
        var shown = left < TimeSpan.Zero ? TimeSpan.Zero : left;
        return shown.TotalHours < 1 ? $"{shown.Minutes:00}:{shown.Seconds:00}" : Localization.Duration(shown, units: 2);
    }
}
