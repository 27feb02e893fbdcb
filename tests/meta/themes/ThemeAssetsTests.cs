/*
 * Checks how chapter themes, the bonus theme and difficulty skins are loaded, replaced and
 * released, and what remains when loading fails. Most tests start from Loaded, which waits for the
 * first chapter's theme. Loads then run as tasks that move on only while the game runs frames, so
 * each goes through Await. AssertDressed and WallOf compare what the manager hands out with its
 * templates and its configured colours.
 */
namespace Sorting.Tests;

public sealed class ThemeAssetsTests
{
    [Fact]
    public void Every_chapter_loads_its_own_name_colours_scenery_and_preview()
    {
        using var game = Loaded(out var themes);
        HashSet<Color> walls = [];
        foreach (var chapter in themes.ProgressionConfig.chapters)
        {
            Assert.Equal(chapter.theme, themes.LoadedTheme);
            // Add returns false for a colour that is already in the set, so two chapters sharing a
            // wall colour fail here.
            Assert.True(walls.Add(themes.GameplayBackgroundColor));
            Assert.NotEmpty(ThemeProgressionManager.GetLocalizedName(chapter));
            Assert.NotNull(themes.GetThemeSprite(ThemeArt.HomeKey));
            Assert.NotNull(themes.GetChapterPreviewArt(chapter.theme));
            AssertDressed(themes, themes.BackgroundDecorationsTemplate);
            Await(game, themes.CycleNextTheme());
        }

        // Cycling on from the last chapter wraps round to the first, so ten steps end at grocer
        // again.
        Assert.Equal((10, "grocer"), (walls.Count, themes.LoadedTheme));
    }

    [Fact]
    public void The_bonus_theme_finds_its_sprites_and_keeps_its_colours_until_it_is_released()
    {
        using var game = Loaded(out var themes);
        List<bool> changes = [];
        themes.OnBonusLevelAssetsChanged.Subscribe(changes.Add);

        Await(game, themes.LoadBonusLevelAssets());
        // Loading what is already loaded must finish without announcing a second change.
        Await(game, themes.LoadBonusLevelAssets());
        Await(game, themes.LoadThemeAssets("bakery"));
        AssertDressed(themes, themes.BonusBackgroundDecorationTemplate);
        // The bakery theme was loaded underneath, but the bonus colours cover it until they are
        // released.
        Assert.Equal(WallOf(themes, "bonus"), themes.GameplayBackgroundColor);

        themes.UnloadBonusLevelAssets();
        game.Run(2);
        // This load is released before it can finish. Its task must still end, without announcing
        // anything and without bringing the bonus theme back.
        var overtaken = themes.LoadBonusLevelAssets();
        themes.UnloadBonusLevelAssets();
        Await(game, overtaken);

        Assert.Equal([true, false], changes);
        Assert.Equal((false, WallOf(themes, "bakery")), (themes.BonusLevelThemeLoaded, themes.GameplayBackgroundColor));
    }

    [Fact]
    public void Of_overlapping_loads_the_last_stays_and_a_missing_theme_gives_way_to_the_fallback()
    {
        using var game = Loaded(out var themes);
        List<string?> announced = [];
        themes.OnThemeAssetsLoaded.Subscribe(() => announced.Add(themes.LoadedTheme));

        Await(game, themes.LoadThemeAssets("grocer"));
        Await(game, Task.WhenAll(themes.LoadThemeAssets("no_such_theme"), themes.LoadThemeAssets("florist")));
        Await(game, themes.LoadThemeAssets("no_such_theme"));

        // Loading grocer again announces nothing, as it is already in place. Of the overlapping
        // pair only the later request, florist, counts, so the missing theme does not bring in the
        // fallback until it is asked for alone.
        Assert.Equal(["florist", "fallback"], announced);
        Assert.Equal(WallOf(themes, "fallback"), themes.GameplayBackgroundColor);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void When_not_even_the_fallback_loads_those_waiting_go_on_in_plain_colours(bool catalogueThrows)
    {
        using var game = TestGame.Backstage(0, new GameSetup { AllowErrors = true });
        var catalogue = new AssetCatalogue();
        // The catalogue is otherwise empty, so the cases differ in how the first load fails: by an
        // address that is not there or by an exception from the loader.
        if (catalogueThrows)
            catalogue.Add(ThemeAddresses.Atlas("grocer"), () => throw new IOException("The bundle is damaged."));
        var sources = new ThemeSources(new AssetManagementSystem(catalogue), game.Services.Connectivity, new(), []);
        var ownStorage = new StorageSystem(game.Core.Preferences, game.Core.PlayerLevel);
        var themes = new ThemeProgressionManager(ownStorage, new(), game.Core.PlayerLevel, sources);
        int announced = 0;
        themes.OnThemeAssetsLoaded.Subscribe(() => announced++);

        Await(game, themes.LoadThemeAssets());

        // Failure still sets ThemeLoaded and announces once, so that code waiting for a theme is
        // not held up for good. An alpha of 1 shows that the colour is opaque.
        Assert.Equal((1, true, 1f), (announced, themes.ThemeLoaded, themes.GameplayBackgroundColor.A));
        Assert.Null(themes.BackgroundDecorationsTemplate);
        Assert.Contains("Failed to load theme atlas and fallback fallback", game.Errors[^1]);
    }

    [Fact]
    public void The_next_chapter_is_fetched_ahead_once_there_is_a_connection()
    {
        using var game = Loaded(out var themes, new GameSetup { Offline = true });
        Assert.Equal(["grocer"], Downloaded());

        game.Services.Connectivity.SetConnected(true);
        Assert.Equal(["grocer", "bakery"], Downloaded());

        // Each call runs the game for a second before it looks, which gives a fetch started by the
        // connection time to end.
        IEnumerable<string> Downloaded()
        {
            game.Run(1);
            return themes.RefreshThemeAssetsInfo().Where(info => info.Downloaded).Select(info => info.Theme);
        }
    }

    [Fact]
    public void A_hard_skin_arrives_on_request_and_one_that_failed_is_tried_again()
    {
        using var game = TestGame.Backstage(0, new GameSetup { AllowErrors = true });
        var shipped = game.Game.Themes.Skins;
        // Medium shares the normal skin and needs no load, whereas very hard gives null until its
        // assets have been requested.
        Assert.Same(Skin.Normal.TopBar, shipped.GetDifficultyAsset(LevelDifficulty.Medium, "top_bar"));
        Assert.Null(shipped.GetDifficultyAsset(LevelDifficulty.VeryHard, "top_bar"));
        Await(game, shipped.LoadDifficultyAssets(LevelDifficulty.VeryHard));
        Assert.Same(Skin.VeryHard.TopBar, shipped.GetDifficultyAsset(LevelDifficulty.VeryHard, "top_bar"));

        var catalogue = new AssetCatalogue();
        var skins = new ThemesManager(new AssetManagementSystem(catalogue), new SpriteAtlas(Skin.Normal.Atlas()));
        // The catalogue is still empty, so this load logs an error, yet its task ends without an
        // exception. The failure must not be remembered, or the same request after the address is
        // added would find nothing.
        Await(game, skins.LoadDifficultyAssets(LevelDifficulty.Hard));
        catalogue.Add("backgrounds/background_purple", () => new SpriteAtlas(Skin.Hard.Atlas()));
        Await(game, skins.LoadDifficultyAssets(LevelDifficulty.Hard));

        Assert.Single(game.Errors);
        Assert.Same(Skin.Hard.TopBar, skins.GetDifficultyAsset(LevelDifficulty.Hard, "top_bar"));
    }

    private static TestGame Loaded(out ThemeProgressionManager themes, GameSetup? setup = null)
    {
        var game = TestGame.Backstage(0, setup ?? new GameSetup());
        themes = game.Game.Themes.Chapters;
        // A lambda cannot capture an out parameter, so the condition reaches the manager through
        // the game.
        game.RunUntil(() => game.Game.Themes.Chapters.ThemeLoaded);
        return game;
    }

    /// <summary>
    /// Runs frames instead of awaiting, since blocking here would stop the game that the load
    /// depends on. A cancelled task passes as well, because its Exception is null.
    /// </summary>
    private static void Await(TestGame game, Task load)
    {
        game.RunUntil(() => load.IsCompleted);
        Assert.Null(load.Exception);
    }

    private static Color WallOf(ThemeProgressionManager themes, string theme) =>
        themes.ColorsConfig.colorSchemes.Single(scheme => scheme.theme == theme).Background;

    private static void AssertDressed(ThemeProgressionManager themes, Func<Node>? decorations)
    {
        Assert.NotNull(decorations);
        var images = decorations().Children.OfType<Image>().ToList();
        // The check below passes on an empty list, so the template must first be shown to hold
        // images.
        Assert.NotEmpty(images);
        Assert.All(images, image => Assert.NotNull(themes.GetSprite(image.Name)));
    }
}
