namespace Larkspin;

/// <summary>Gives texts in the player's language, which is the device's until the player chooses another.</summary>
public sealed class LocalizationSystem : _LarkspinSystem
{
    private readonly HashSet<string> _reportedKeys = [];
    private readonly string _deviceCulture;

    /// <param name="deviceCulture">A name such as "fr", "fr-CA" or "fr_FR.UTF-8".</param>
    public LocalizationSystem(IReadOnlyList<LanguagePage> pages, string deviceCulture, StorageSystem storage) : base(storage)
    {
        Pages = pages;
        _deviceCulture = deviceCulture.Split('-', '_', '.')[0].ToLowerInvariant();
        CurrentLanguage = storage.Add(new LanguageVariable("current_language"));
        CommandHandlers.Join(
            Handler.Answer<object>(LocalizationCommands.Localize, request =>
                request is (string key, TextCase textCase) ? Localize(key, textCase) : Localize((string)request)),
            Handler.Answer(LocalizationCommands.GetSystem, () => this));
    }

    public IReadOnlyList<LanguagePage> Pages { get; }

    public LanguageVariable CurrentLanguage { get; }

    private LanguagePage CurrentPage => PageOf(CurrentLanguage.Value) ?? SetInitialLanguage();

    public override void Initialize()
    {
        base.Initialize();
        LocalizationLogger.Log($"The language is {CurrentPage.Language}.");
        MarkInitialized();
    }

    /// <summary>A key that has no text comes back as it is. Arabic is joined by the label that draws it.</summary>
    public string Localize(string key, TextCase textCase = TextCase.AsIs, object?[]? data = null)
    {
        if (!CurrentPage.Texts.TryGetValue(key, out string? text))
        {
            ReportMissing(key);
            return key;
        }

        text = text.Replace("#COMMA#", ",").Replace(@"\n", "\n");
        return textCase.Apply(data is null ? text : LocalizationFormatter.Format(text, data));
    }

    /// <summary>The case applies to the text alone; the values stay as they are given.</summary>
    public string LocalizeFormatted(string key, TextCase textCase, params object?[] values) =>
        LocalizationFormatter.Format(Localize(key, textCase), values);

    internal LanguagePage? PageOf(SystemLanguage language)
    {
        for (int i = 0; i < Pages.Count; i++)
        {
            if (Pages[i].Language == language)
                return Pages[i];
        }

        return null;
    }

    // Ready-made text may pass through in place of a key; only what is spelt like a key is a mistake.
    private void ReportMissing(string key)
    {
        bool isKey = key.Any(char.IsAsciiLetterLower)
            && key.All(c => char.IsAsciiLetterLower(c) || char.IsAsciiDigit(c) || c == '_');
        if (isKey && _reportedKeys.Add(key))
            LocalizationLogger.Error($"The key '{key}' has no text in {CurrentLanguage.Value}.");
    }

    private LanguagePage SetInitialLanguage()
    {
        var page = Pages.FirstOrDefault(each => each.Culture == _deviceCulture) ?? PageOf(SystemLanguage.English) ?? Pages[0];
        CurrentLanguage.Value = page.Language;
        return page;
    }
}
