namespace Sorting.Board;

/// <summary>Shows the skin's sprite for a key; while the skin has none, the image stays as it is.</summary>
public sealed class UIView_ThemeDifficultyImage(DifficultySkin skin, string key, Image view) : ThemeDifficultyView(skin)
{
    protected override void ReloadView() => view.Sprite = Skin.SpriteOf(key) ?? view.Sprite;
}
