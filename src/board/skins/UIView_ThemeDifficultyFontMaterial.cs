namespace Sorting.Board;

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
