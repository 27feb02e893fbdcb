namespace Sorting.Board;

/// <summary>Shows the skin's sprite for a key; while the skin has none, the image stays as it is.</summary>
public sealed class UIView_ThemeDifficultyImage(DifficultySkin skin, string key, Image view) : ThemeDifficultyView(skin)
{
    protected override void ReloadView() => view.Sprite = Skin.SpriteOf(key) ?? view.Sprite;
}

/// <summary>Names the difficulty of a hard level. On any other level the text is empty and its node hidden.</summary>
public sealed class UIView_ThemeDifficultyLabel(DifficultySkin skin, Label text) : ThemeDifficultyView(skin)
{
    protected override void ReloadView()
    {
        text.Text = Skin.Difficulty switch
        {
            LevelDifficulty.Hard => Localization.Text("difficulty_hard"),
            LevelDifficulty.VeryHard => Localization.Text("difficulty_very_hard"),
            _ => "",
        };
        Node.Active = text.Text.Length > 0;
    }
}

/// <summary>Outlines a text in the ink of a hard level's skin, and otherwise as it was made.</summary>
public sealed class UIView_ThemeDifficultyFontMaterial(DifficultySkin skin, Label text) : ThemeDifficultyView(skin)
{
    private readonly Color? _defaultOutline = text.Style.Outline;

    protected override void ReloadView() => text.Style = text.Style with
    {
        Outline = Skin.Difficulty switch
        {
            LevelDifficulty.Hard => Look.Skin.Hard.Accent.Ink,
            LevelDifficulty.VeryHard => Look.Skin.VeryHard.Accent.Ink,
            _ => _defaultOutline,
        },
    };
}

/// <summary>Adds the difficulty views to a node inside a layout expression.</summary>
public static class ThemeDifficultyExtensions
{
    public static T Skinned<T>(this T image, DifficultySkin skin, string key) where T : Image =>
        image.With(new UIView_ThemeDifficultyImage(skin, key, image));

    public static Popup Skinned(this Popup popup, DifficultySkin skin)
    {
        popup.Frame.Skinned(skin, "popup_large_bg");
        popup.Ribbon.Skinned(skin, "popup_ribbon");
        popup.Caption.Skinned(skin);
        return popup;
    }

    public static Label Skinned(this Label label, DifficultySkin skin) =>
        label.With(new UIView_ThemeDifficultyFontMaterial(skin, label));
}
