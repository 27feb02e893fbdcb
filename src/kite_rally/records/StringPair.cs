using System.Globalization;

namespace KiteRally;

/// <summary>One setting in an open-ended list of them.</summary>
public sealed class StringPair
{
    public string? key;
    public string? value;
}

/// <summary>Reads the first setting of a key; one that is missing or unreadable gives the default.</summary>
public static class StringPairExtensions
{
    public static float GetFloat(this List<StringPair>? pairs, string key, float defaultValue = 0) =>
        float.TryParse(pairs.GetString(key), NumberStyles.Float, CultureInfo.InvariantCulture, out float number)
        && float.IsFinite(number)
            ? number
            : defaultValue;

    public static string GetString(this List<StringPair>? pairs, string key, string defaultValue = "") =>
        pairs?.Find(pair => pair.key == key)?.value ?? defaultValue;
}
