namespace Sorting.Meta;

public sealed partial class ThemeProgressionManager
{
    private static readonly Color FallbackBackgroundColor = 0x1A9E9B;
    private static readonly Color FallbackContainerColor = 0xFFFFFF;

    private readonly ThemeSlot _chapterTheme = new(sources.Assets);
    private readonly ThemeSlot _bonusTheme = new(sources.Assets);
    private bool _assetCheckInProgress;

    public SimpleEvent OnThemeAssetsLoaded { get; } = new();

    /// <summary>True when the bonus levels' theme has been loaded, false when it has been released.</summary>
    public BoolEvent OnBonusLevelAssetsChanged { get; } = new();

    /// <summary>The chapter theme in memory, which is the fallback when the one asked for could not be had.</summary>
    public string? LoadedTheme => _chapterTheme.Theme?.Id;

    public bool ThemeLoaded => _chapterTheme.Theme is not null;

    public bool BonusLevelThemeLoaded => _bonusTheme.Theme is not null;

    public Func<Node>? BackgroundDecorationsTemplate => _chapterTheme.Theme?.Decorations;

    public Func<Node>? BonusBackgroundDecorationTemplate => _bonusTheme.Theme?.Decorations;

    public Color GameplayBackgroundColor { get; private set; } = FallbackBackgroundColor;

    public Color ContainerColor { get; private set; } = FallbackContainerColor;

    public ThemeColorsConfig ColorsConfig => sources.Colors.Value;

    /// <summary>A sprite of the chapter's theme or, failing that, of the bonus levels' theme.</summary>
    public Sprite? GetSprite(string name) =>
        _chapterTheme.Theme?.Atlas?.GetSprite(name) ?? _bonusTheme.Theme?.Atlas?.GetSprite(name);

    public Sprite? GetThemeSprite(string key) => GetThemeSprite(LoadedTheme, key);

    public Sprite? GetThemeSprite(string? theme, string key) => GetSprite($"{theme}_{key}");

    public Sprite? GetChapterPreviewArt(string id) => sources.Themes.FirstOrDefault(theme => theme.Id == id)?.PreviewSprite;

    public Task LoadThemeAssets() => LoadThemeAssets(GetCurrentChapter().theme);

    public async Task LoadThemeAssets(string id)
    {
        if (LoadedTheme == id || !await _chapterTheme.Load(id))
            return;

        ChooseColors();
        OnThemeAssetsLoaded.Invoke();
        DownloadThemeAssetsIfNeeded().Forget();
    }

    public async Task LoadBonusLevelAssets()
    {
        if (BonusLevelThemeLoaded || !await _bonusTheme.Load(ThemeAddresses.BonusLevelTheme))
            return;

        ChooseColors();
        OnBonusLevelAssetsChanged.Invoke(true);
    }

    public void UnloadBonusLevelAssets()
    {
        bool wasLoaded = BonusLevelThemeLoaded;
        _bonusTheme.Release();
        if (!wasLoaded)
            return;

        ChooseColors();
        OnBonusLevelAssetsChanged.Invoke(false);
    }

    /// <summary>Loads the theme of the chapter after the one on show, for looking through them all.</summary>
    public Task CycleNextTheme() => LoadedTheme is { } id && GetChapter(id) is { } chapter
        ? LoadThemeAssets((Beside(chapter, 1) ?? Chapters[0]).theme)
        : Task.CompletedTask;

    /// <summary>Fetches the themes that will be needed soon, for as long as there is a connection; one pass at a time.</summary>
    public async Task DownloadThemeAssetsIfNeeded()
    {
        if (_assetCheckInProgress)
            return;

        _assetCheckInProgress = true;
        try
        {
            var addresses = GetChapterThemeNames()
                .SelectMany(id => new[] { ThemeAddresses.Atlas(id), ThemeAddresses.Decorations(id) });
            foreach (string address in addresses.TakeWhile(_ => sources.Internet.hasInternet))
                await sources.Assets.DownloadDependencies(address);
        }
        finally
        {
            _assetCheckInProgress = false;
        }
    }

    /// <summary>Each chapter's theme, and whether it is on the device.</summary>
    public List<(string Theme, bool Downloaded)> RefreshThemeAssetsInfo() =>
        Chapters.ConvertAll(chapter => (chapter.theme, sources.Assets.IsDownloaded(ThemeAddresses.Atlas(chapter.theme))));

    // The bonus theme's colours hold for as long as it is loaded, whichever of the two themes arrived last.
    private void ChooseColors()
    {
        if ((_bonusTheme.Theme ?? _chapterTheme.Theme) is not { } theme)
            return;

        var scheme = theme.Atlas is null ? null : ColorsConfig.colorSchemes.Find(each => each.theme == theme.Id);
        GameplayBackgroundColor = scheme?.Background ?? FallbackBackgroundColor;
        ContainerColor = scheme?.Container ?? FallbackContainerColor;
    }
}
