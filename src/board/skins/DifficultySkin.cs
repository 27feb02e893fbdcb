namespace Sorting.Board;

/// <summary>The skin of the level that is prepared or being played, as the views that wear it need it.</summary>
public sealed class DifficultySkin(ThemesManager themesManager, BoardManager boardManager)
{
    public LevelDifficulty Difficulty => boardManager.GetCurrentLevelDifficultyLabel();

    /// <summary>Raised for every new board, once its skin is there.</summary>
    public SimpleEvent Loaded => themesManager.OnDifficultyAssetsLoaded;

    public Sprite? SpriteOf(string key) => themesManager.GetDifficultyAsset(Difficulty, key);
}
