namespace Sorting.Screens;

/// <summary>The shop front of the loaded theme, with the chapter's name on its sign.</summary>
public sealed class HomeScene : UIBehaviour_Component
{
    private readonly ThemeProgressionManager _chapters;
    private readonly ShopSign _sign = new();

    public HomeScene(ThemeProgressionManager chapters)
    {
        _chapters = chapters;
        Size = Stage.Bounds.Size;
        this.With(new UIView_ThemeProgressionImage(chapters, ThemeArt.HomeKey).Stretch(), _sign);
    }

    public override void Activated()
    {
        base.Activated();
        WhileActivated(_chapters.OnThemeAssetsLoaded.Subscribe(WriteSign));
        WriteSign();
    }

    // The fallback theme belongs to no chapter, so its sign bears the name of the one that it stands in for.
    private void WriteSign()
    {
        var chapter = _chapters.GetChapter(_chapters.LoadedTheme ?? "") ?? _chapters.GetCurrentChapter();
        _sign.Localized($"chapter_name_{chapter.theme}");
    }
}
