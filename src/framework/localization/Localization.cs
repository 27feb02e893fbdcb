using System.Globalization;

namespace Larkspin;

/// <summary>The current game's texts, as view code asks for them.</summary>
public static class Localization
{
    internal static LocalizationSystem System => Facade.Instance.Execute<LocalizationSystem>(LocalizationCommands.GetSystem);

    /// <summary>The key's text in the player's language. Without values its placeholders are left unfilled.</summary>
    public static string Text(string key, params object?[] values) =>
        System.Localize(key, data: values.Length > 0 ? values : null);

    /// <summary>A count such as "1,250".</summary>
    public static string Number(long count) =>
        count.ToString("N0", CultureInfo.InvariantCulture).Replace(",", Text("thousands_separator"));

    /// <summary>A duration such as "2h 5m".</summary>
    public static string Duration(TimeSpan time, int units = 2) => System.GetLocalizedTime(units, time);
}
