namespace Sorting.Meta;

/// <summary>Where the themes' sprites, colours and previews come from.</summary>
public sealed record ThemeSources(
    AssetManagementSystem Assets,
    InternetReachability Internet,
    ThemeColorsVariable_Configurable Colors,
    IReadOnlyList<ThemeData> Themes);

/// <summary>A theme's picture for its collection card, which shows whether the theme is loaded or not.</summary>
public sealed record ThemeData(string Id, Sprite PreviewSprite);
