/*
 * Attaches the views that restyle a node by difficulty and hands the same node back, so that calls
 * can be chained; T keeps an image's own type.
 */
namespace Sorting.Board;

/// <summary>Adds the difficulty views to a node inside a layout expression.</summary>
public static class ThemeDifficultyExtensions
{
    public static T Skinned<T>(this T image, DifficultySkin skin, string key) where T : Image =>
        image.With(new UIView_ThemeDifficultyImage(skin, key, image));

    public static Popup Skinned(this Popup popup, DifficultySkin skin)
    {
        // The popup itself gets no view; its three parts each follow the skin separately.
        popup.Frame.Skinned(skin, "popup_large_bg");
        popup.Ribbon.Skinned(skin, "popup_ribbon");
        popup.Caption.Skinned(skin);
        return popup;
    }

    public static Label Skinned(this Label label, DifficultySkin skin) =>
        label.With(new UIView_ThemeDifficultyFontMaterial(skin, label));
}
