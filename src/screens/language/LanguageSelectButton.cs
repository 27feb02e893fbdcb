namespace Sorting.Screens;

/// <summary>One language, under the name that its own speakers know it by.</summary>
public sealed class LanguageSelectButton : KitButton
{
    private const float TickInset = 100;

    private readonly SystemLanguage _language;
    /// <summary>On the face, clear of the edge and of the name in the middle.</summary>
    private readonly Node _tick = Badge.Tick().At(Anchors.Right, x: -TickInset, y: 8).Zoomed(1.2f);

    public LanguageSelectButton(SystemLanguage language, Action<SystemLanguage> onClick) : base(Blue, () => onClick(language))
    {
        _language = language;
        Name = language.ToString().ToLowerInvariant();
        Width = 860;
        Add(_tick);
    }

    public void UpdateVisuals(SystemLanguage currentLanguage)
    {
        Caption.Text = Localization.Text(Name);
        _tick.Active = _language == currentLanguage;
        Tone = _tick.Active ? Green : Blue;
    }
}
