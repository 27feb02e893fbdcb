/*
 * Offers the chapters' themes in a dropdown and reports which theme assets are cached. Choosing an
 * entry asks the manager to load it, and the manager's loaded event sets the selection, so the
 * dropdown also follows loads begun elsewhere. The list takes another path: a click activates its
 * state, then RefreshAssetsInfo sends text through the string event.
 */
namespace Sorting.Debug;

/// <summary>Switches to the theme of any chapter, and opens the list of the themes that are on the device.</summary>
public sealed class UIView_SetChapterTheme : FittedComponent
{
    /// <summary>
    /// Has the two-part form of the lines from Describe, so it fits a view that divides at "|".
    /// </summary>
    private const string Loading = "Loading | data...";

    private readonly Dropdown _chaptersDropdown = Choice("chapter_theme");
    private readonly ThemeProgressionManager _themeProgressionManager;
    private readonly StringEvent _themeAssetsInfoUpdatedEvent;
    private readonly UIStateBase _debugThemeAssetsState;
    private bool _loadingAssetsInfo;

    public UIView_SetChapterTheme(ThemeProgressionManager chapters, StringEvent assetsInfoUpdated, UIStateBase assetsState)
    {
        (_themeProgressionManager, _themeAssetsInfoUpdatedEvent, _debugThemeAssetsState) =
            (chapters, assetsInfoUpdated, assetsState);
        _chaptersDropdown.Changed += OnChapterThemeChanged;
        Add(Section(
            "Chapter theme",
            new DebugLine(_chaptersDropdown.Flexed(2), Command("next_theme", "Next", () => chapters.CycleNextTheme().Forget())),
            new DebugLine(Command("downloaded_themes", "Downloaded themes", ShowThemeAssetsDataClicked))));
    }

    public override void Activated()
    {
        base.Activated();
        var chapters = _themeProgressionManager;
        // Set before SelectLoadedTheme runs, since that looks the theme up among these options.
        _chaptersDropdown.Options = [.. chapters.ProgressionConfig.chapters.Select(chapter => chapter.theme)];
        WhileActivated(chapters.OnThemeAssetsLoaded.Subscribe(SelectLoadedTheme));
        SelectLoadedTheme();
    }

    public void OnChapterThemeChanged(int index) =>
        _themeProgressionManager.LoadThemeAssets(_chaptersDropdown.Options[index]).Forget();

    // The page opens first, or it would miss the word that the list is on its way.
    public void ShowThemeAssetsDataClicked()
    {
        _debugThemeAssetsState.Activate();
        RefreshAssetsInfo().Forget();
    }

    private static string Describe((string Theme, bool Downloaded) asset) =>
        $"<color=#{(asset.Downloaded ? "82FF91>Cached" : "FF8C82>Not Cached")}</color> | {asset.Theme}";

    private void SelectLoadedTheme()
    {
        // Falls back on the current chapter while no theme is loaded. Of several chapters with one
        // theme the first is selected, and a theme not among the options gives -1.
        string theme = _themeProgressionManager.LoadedTheme ?? _themeProgressionManager.GetCurrentChapter().theme;
        _chaptersDropdown.Selected = _chaptersDropdown.Options.ToList().IndexOf(theme);
    }

    private async Task RefreshAssetsInfo()
    {
        // A click during a refresh ends here and leaves the result to the refresh already going.
        if (_loadingAssetsInfo)
            return;

        _themeAssetsInfoUpdatedEvent.Invoke(Loading);
        _loadingAssetsInfo = true;
        try
        {
            // Lets a frame pass so that the loading text can appear before the refresh, which is
            // not awaited, holds up this thread.
            await Wait.NextFrame;
            var assets = _themeProgressionManager.RefreshThemeAssetsInfo();
            _themeAssetsInfoUpdatedEvent.Invoke(string.Join('\n', assets.Select(Describe)));
        }
        finally
        {
            // Cleared even when the refresh throws, or each later click would return early.
            _loadingAssetsInfo = false;
        }
    }
}
