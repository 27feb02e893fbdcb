namespace Sorting.Board;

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
