namespace Sorting.Board;

/// <summary>The skin of the level that is prepared or being played, as the views that wear it need it.</summary>
public sealed class DifficultySkin(ThemesManager themesManager, BoardManager boardManager)
{
    public LevelDifficulty Difficulty => boardManager.GetCurrentLevelDifficultyLabel();

    /// <summary>Raised for every new board, once its skin is there.</summary>
    public SimpleEvent Loaded => themesManager.OnDifficultyAssetsLoaded;

    public Sprite? SpriteOf(string key) => themesManager.GetDifficultyAsset(Difficulty, key);
}

/// <summary>Dresses its node by the level's difficulty when its screen opens, and again whenever a skin has loaded.</summary>
public abstract class ThemeDifficultyView(DifficultySkin skin) : ScreenComponent
{
    protected DifficultySkin Skin => skin;

    public override void Activated()
    {
        base.Activated();
        WhileActivated(skin.Loaded.Subscribe(ReloadView));
        ReloadView();
    }

    protected abstract void ReloadView();
}
