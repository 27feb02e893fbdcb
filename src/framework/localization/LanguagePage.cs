namespace Larkspin;

/// <summary>The texts of one language by key, read when the first is asked for.</summary>
public sealed class LanguagePage(SystemLanguage language, string culture, Func<Dictionary<string, string>> read)
{
    private readonly Lazy<Dictionary<string, string>> _texts = new(read);

    /// <summary>The game's languages, each in text/(culture).json.</summary>
    public static IReadOnlyList<LanguagePage> Shipped { get; } =
    [
        FromFile(SystemLanguage.English, "en"),
        FromFile(SystemLanguage.French, "fr"),
        FromFile(SystemLanguage.Spanish, "es"),
        FromFile(SystemLanguage.Arabic, "ar"),
    ];

    public SystemLanguage Language => language;

    /// <summary>The language's two-letter code.</summary>
    public string Culture => culture;

    public IReadOnlyDictionary<string, string> Texts => _texts.Value;

    private static LanguagePage FromFile(SystemLanguage language, string culture) => new(language, culture, () =>
        JsonFormat.Full.Read<Dictionary<string, string>>(ContentFolder.Shipped.ReadText($"text/{culture}.json")));
}
