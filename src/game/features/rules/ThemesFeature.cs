/*
 * Lists the art in the asset catalogue as load functions, then builds the chapter and skin
 * managers that ask for it through the asset service. Loading begins on main initialization, and a
 * change in the connection gives the chapters another chance to download. The constructor also
 * completes the economy's reward sources with the chapter rewards.
 */
namespace Sorting.Game;

/// <summary>The chapters with their themes, and the difficulty skins, all loaded through the asset catalogue.</summary>
public sealed class ThemesFeature
{
    public ThemesFeature(CoreFeature core, ServicesFeature services, LevelsFeature levels, EconomyFeature economy)
    {
        ListArt(services.AssetCatalogue);
        var sources = new ThemeSources(
            services.Assets,
            services.Connectivity,
            core.Remote.Add(new ThemeColorsVariable_Configurable()),
            [.. ThemeArt.All.Select(theme => new ThemeData(theme.Id, theme.Preview))]);
        Chapters = new ThemeProgressionManager(
            core.Storage, core.Remote.Add(new ThemeProgressionVariable_Configurable()), core.PlayerLevel, sources);
        // Set here because the chapters are built after the economy, and their rewards need both.
        economy.Rewards.Sources.Chapters = new ChapterRewards(Chapters, core.PlayerLevel, economy.Rewards);
        Skins = new ThemesManager(services.Assets, new SpriteAtlas(Skin.Normal.Atlas()));

        // The new connection state is ignored, so this runs on going offline as well as online,
        // and the called method decides whether anything is needed.
        services.Connectivity.onInternetConnectionChanged.Subscribe(_ => Chapters.DownloadThemeAssetsIfNeeded().Forget());
        core.Initializer._mainInitHandled.Subscribe(() =>
        {
            // Both loads are started without being awaited, so the other start-up handlers do not
            // wait for the art. The skin follows the difficulty of the level on the stored board.
            Chapters.LoadThemeAssets().Forget();
            Skins.LoadDifficultyAssets(levels.Reader.GetLevelDifficultyLabel(levels.Board.Value.Level)).Forget();
        });
    }

    public ThemeProgressionManager Chapters { get; }

    public ThemesManager Skins { get; }

    private static void ListArt(AssetCatalogue catalogue)
    {
        foreach (var theme in ThemeArt.All)
        {
            catalogue.Add(ThemeAddresses.Atlas(theme.Id), () => Load(theme));
            // The entry loads a function that builds the decorations, not the nodes themselves, so
            // whoever loads it decides when to build them.
            catalogue.Add(ThemeAddresses.Decorations(theme.Id), () => new Func<Node>(theme.Decorations));
        }

        foreach (var skin in Skin.All)
            catalogue.Add(ThemeAddresses.Skin(skin.Id), () => new SpriteAtlas(skin.Atlas()));
    }

    private static SpriteAtlas Load(ThemeArt theme)
    {
        // Runs when the atlas is loaded, not when it is listed, so themes that are not requested
        // cost nothing here.
        theme.Home.Rehearse();
        return new SpriteAtlas(theme.Atlas());
    }
}
