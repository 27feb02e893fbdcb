/*
 * Offers one button for each localization page and keeps the highlighted one in step with the
 * current language. Opening the popup and clicking a button both end in UpdateButtons, which
 * redraws the whole list, since a change of language affects each caption as well as the tick.
 */
namespace Sorting.Screens;

/// <summary>Lets the player choose a language, which takes effect at once.</summary>
public sealed class LanguageSelectPopupController : PopupBehaviour
{
    private readonly LocalizationSystem _localizationSystem;
    private readonly List<LanguageSelectButton> _languageSelectButtons;

    public LanguageSelectPopupController(LocalizationSystem localizationSystem)
    {
        _localizationSystem = localizationSystem;
        _languageSelectButtons = [.. localizationSystem.Pages.Select(page => new LanguageSelectButton(page.Language, OnClick))];
        Body.Add(new Popup("language_title", OnCloseButtonClicked)
        {
            new Icon(Icons.Globe, side: 230),
            new Column(spacing: 32, [.. _languageSelectButtons]),
        });
    }

    protected override void ActivateContent()
    {
        base.ActivateContent();
        UpdateButtons(_localizationSystem.CurrentLanguage.Value);
    }

    private void OnClick(SystemLanguage language)
    {
        // Set before the redraw, because the buttons fetch their captions through Localization
        // again.
        _localizationSystem.CurrentLanguage.Value = language;
        UpdateButtons(language);
    }

    private void UpdateButtons(SystemLanguage language) =>
        _languageSelectButtons.ForEach(button => button.UpdateVisuals(language));
}
