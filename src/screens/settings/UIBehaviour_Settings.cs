/*
 * Assembles the popup once, in the constructor, from switches that are passed in and from states
 * that its buttons and version line lead to.
 */
namespace Sorting.Screens;

/// <summary>The switches, the ways to the language and review popups, and the version.</summary>
public sealed class UIBehaviour_Settings : PopupBehaviour
{
    public UIBehaviour_Settings(SettingsSwitches switches, UIStateBase language, UIStateBase reviews, UIStateBase debug) =>
        Body.Add(new Popup("settings_title", OnCloseButtonClicked)
        {
            switches,
            new Column(spacing: 32)
            {
                Link(Blue, Icons.Globe, language).Localized("language_title").Named("language"),
                Link(Green, Icons.Star, reviews).Localized("settings_rate_us").Named("rate_us"),
            },
            new UIView_ApplicationVersion(TextStyles.Note, debug) { Height = 60 },
        }.WithMascot());

    /// <summary>
    /// The change of state comes from the added UIButton_ChangeState, so the button needs no click
    /// handler here; the caller supplies its text and name.
    /// </summary>
    private static KitButton Link(Tone tone, Sprite icon, UIStateBase state) =>
        new KitButton(tone) { Width = 860 }.WithIcon(icon).With(new UIButton_ChangeState(state));
}
