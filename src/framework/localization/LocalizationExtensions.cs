using System.Text;

namespace Larkspin;

/// <summary>Writes durations with the units of the player's language.</summary>
public static class LocalizationExtensions
{
    private const string FormatsKey = "time_format";

    /// <summary>
    /// At most <paramref name="size"/> units, largest first. A zero unit is skipped, except by the last one taken after another.
    /// </summary>
    public static string GetLocalizedTime(this LocalizationSystem system, int size, int days, int hours, int minutes, int seconds)
    {
        string[] formats = UnitFormats(system);
        int[] values = [days, hours, minutes, seconds];
        var text = new StringBuilder();
        int taken = 0;
        for (int unit = 0; unit < values.Length && taken < size; unit++)
        {
            bool isLastStep = taken > 0 && taken == size - 1;
            if (values[unit] <= 0 && !isLastStep)
                continue;
            text.Append(Write(unit, values[unit])).Append(' ');
            taken++;
        }

        return taken > 0 ? text.ToString().TrimEnd() : Write(values.Length - 1, 0);

        string Write(int unit, int value) => LocalizationFormatter.Format(formats.ElementAtOrDefault(unit) ?? "{0}", value);
    }

    public static string GetLocalizedTime(this LocalizationSystem system, int size, TimeSpan time) =>
        system.GetLocalizedTime(size, time.Days, time.Hours, time.Minutes, time.Seconds);

    private static string[] UnitFormats(LocalizationSystem system) =>
        system.Localize(FormatsKey).Split(';') is { Length: > 1 } formats
            ? formats
            : system.PageOf(SystemLanguage.English)?.Texts.GetValueOrDefault(FormatsKey)?.Split(';') ?? [];
}
