namespace Larkspin;

/// <summary>Writes durations with the units of the player's language.</summary>
public static class LocalizationExtensions
{
    private const string FormatsKey = "time_format";

    /// <summary>At most <paramref name="size"/> units, largest first. A zero is skipped unless it comes last.</summary>
    public static string GetLocalizedTime(this LocalizationSystem system, int size, int days, int hours, int minutes, int seconds)
    {
        string[] formats = UnitFormats(system);
        int[] values = [days, hours, minutes, seconds];
        List<string> units = [];
        for (int unit = 0; unit < values.Length && units.Count < size; unit++)
        {
            if (values[unit] > 0 || (units.Count > 0 && units.Count == size - 1))
                units.Add(Write(unit, values[unit]));
        }

        return units.Count > 0 ? string.Join(' ', units).TrimEnd() : Write(values.Length - 1, 0);

        string Write(int unit, int value) => LocalizationFormatter.Format(formats.ElementAtOrDefault(unit) ?? "{0}", value);
    }

    public static string GetLocalizedTime(this LocalizationSystem system, int size, TimeSpan time) =>
        system.GetLocalizedTime(size, time.Days, time.Hours, time.Minutes, time.Seconds);

    private static string[] UnitFormats(LocalizationSystem system) =>
        system.Localize(FormatsKey).Split(';') is { Length: > 1 } formats
            ? formats
            : system.PageOf(SystemLanguage.English)?.Texts.GetValueOrDefault(FormatsKey)?.Split(';') ?? [];
}
