namespace Sorting.Board;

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
