/*
 * Assembles the pause popup from parts made elsewhere. The restart and home buttons get their
 * behaviour from the components attached to them, while the resume button and the popup's own
 * close button share OnCloseButtonClicked.
 */
namespace Sorting.Board;

/// <summary>Holds the level still, and offers the settings and the three ways on: resume, restart, home.</summary>
public sealed class UIBehaviour_Pause : PopupBehaviour
{
    private const float Gap = 36;

    public UIBehaviour_Pause(
        DifficultySkin skin, SettingsSwitches settings, UIButton_RestartGame restart, UIButton_ReturnToHome home,
        BannerBasedPosition aboveBanner, UIStateBase debug)
    {
        var popup = new Popup("pause_title", OnCloseButtonClicked)
        {
            settings,
            new Row(Gap)
            {
                WayOut(Yellow, Glyphs.Restart(Yellow)).Named("restart").Localized("pause_restart").With(restart),
                WayOut(Blue, Icons.House).Named("home").Localized("pause_home").With(home),
            },
            KitButton.Hero(OnCloseButtonClicked).Named("resume").Localized("pause_resume").At(0, -14),
            new UIView_ApplicationVersion(TextStyles.Note, debug) { IgnoresLayout = true, Height = 60 }
                .At(Anchors.Bottom, y: 126),
        };
        // The version label ignores the layout, so this padding keeps a strip free for it below
        // the resume button.
        popup.Padding = popup.Padding with { Bottom = 220 };
        Body.With(popup.Skinned(skin).WithMascot(), aboveBanner);
    }

    /// <summary>
    /// Two of these and the gap between them fill the content width exactly.
    /// </summary>
    private static KitButton WayOut(Tone tone, Sprite icon) =>
        new KitButton(tone).Sized((Popup.ContentWidth - Gap) / 2, 170).WithIcon(icon);
}
