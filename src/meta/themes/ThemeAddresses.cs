namespace Sorting.Meta;

/// <summary>The names under which themes and difficulty skins stand in the asset catalogue.</summary>
public static class ThemeAddresses
{
    public const string BonusLevelTheme = "bonus";
    public const string FallbackTheme = "fallback";

    private const string ThemeAssetPath = "themes/";
    private const string ThemeDecorationsPathSuffix = "_decorations";

    /// <summary>The address of a <see cref="SpriteAtlas"/>.</summary>
    public static string Atlas(string theme) => ThemeAssetPath + theme;

    /// <summary>The address of a function that builds the wall, with images named after the atlas's sprites.</summary>
    public static string Decorations(string theme) => ThemeAssetPath + theme + ThemeDecorationsPathSuffix;

    /// <summary>The address of a <see cref="SpriteAtlas"/>.</summary>
    public static string Skin(string skin) => $"backgrounds/background_{skin}";
}
