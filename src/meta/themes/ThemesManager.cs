namespace Sorting.Meta;

/// <summary>Loads and keeps the skins that dress a level by its difficulty. The default one is part of the build.</summary>
public sealed class ThemesManager(AssetManagementSystem assets, SpriteAtlas defaultAtlas)
{
    private const string DefaultSkin = "blue";

    private readonly AssetHolder _holder = new(assets);

    // A skin that is on its way stands here without an atlas.
    private readonly Dictionary<string, SpriteAtlas?> _difficultyAssets = new() { [DefaultSkin] = defaultAtlas };

    public SimpleEvent OnDifficultyAssetsLoaded { get; } = new();

    public static string GetDifficultyAssetsId(LevelDifficulty difficulty) => difficulty switch
    {
        LevelDifficulty.Hard => "purple",
        LevelDifficulty.VeryHard => "red",
        _ => DefaultSkin,
    };

    /// <summary>Null while the difficulty's skin is not loaded.</summary>
    public Sprite? GetDifficultyAsset(LevelDifficulty difficulty, string key)
    {
        string skin = GetDifficultyAssetsId(difficulty);
        return _difficultyAssets.GetValueOrDefault(skin)?.GetSprite($"{skin}_{key}");
    }

    /// <summary>Loads a skin unless it is loaded or on its way, and tells the views either way.</summary>
    public async Task LoadDifficultyAssets(LevelDifficulty difficulty)
    {
        string skin = GetDifficultyAssetsId(difficulty);
        if (_difficultyAssets.TryAdd(skin, null))
            await Load(skin);
        OnDifficultyAssetsLoaded.Invoke();
    }

    private async Task Load(string skin)
    {
        if (await _holder.GetAsset<SpriteAtlas>(ThemeAddresses.Skin(skin)) is { } atlas)
        {
            _difficultyAssets[skin] = atlas;
            return;
        }

        _difficultyAssets.Remove(skin);
        AssetManagementLogger.Error($"Failed to load the {skin} skin; the next level that needs it will try again.");
    }
}
