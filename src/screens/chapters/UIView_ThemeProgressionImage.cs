namespace Sorting.Screens;

/// <summary>A picture of the loaded theme, or of the chapter before the player's. It stays as it is when there is none.</summary>
public sealed class UIView_ThemeProgressionImage : UIBehaviour_Component
{
    private readonly ThemeProgressionManager _chapters;
    private readonly string _key;
    private readonly Image _view = new Image().Stretch();

    public UIView_ThemeProgressionImage(ThemeProgressionManager chapters, string key)
    {
        (_chapters, _key) = (chapters, key);
        Add(_view);
    }

    public bool usePreviousTheme { get; init; }

    public override void Activated()
    {
        base.Activated();
        WhileActivated(_chapters.OnThemeAssetsLoaded.Subscribe(ReloadView));
        if (_chapters.ThemeLoaded)
            ReloadView();
    }

    public void ReloadView()
    {
        string? theme = usePreviousTheme ? _chapters.GetPreviousChapter()?.theme : _chapters.LoadedTheme;
        _view.Sprite = _chapters.GetThemeSprite(theme, _key) ?? _view.Sprite;
    }
}
