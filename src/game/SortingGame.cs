namespace Sorting.Game;

/// <summary>
/// The whole game: creates each feature, then begins the start-up. A feature is handed the earlier ones that it needs, in
/// their order. One that has nothing to offer the later ones is only added.
/// </summary>
public sealed class SortingGame : IDisposable
{
    /// <param name="files">Stands in for the data folder of the options. The game closes it.</param>
    /// <exception cref="StartupException">The data folder is in use, or the configuration file is unusable.</exception>
    public SortingGame(Engine engine, GameOptions options, IGameFiles? files = null)
    {
        engine.MakeCurrent();

        // What everything stands on.
        Core = CoreFeature.Open(engine, options, files ?? new DataFolder(options.DataFolder));
        States = new GameStates();
        Services = new ServicesFeature(Core);
        ServiceViews = new ServiceViewsFeature(Core, States, Services);

        // The rules and what the player owns, without a view.
        Levels = new LevelsFeature(Core);
        Shared = new SharedFeature(Core, Levels);
        Analytics = new AnalyticsFeature(Core, States, Services, Shared);
        Ads = new AdsFeature(Core, States, Services, Shared);
        Economy = new EconomyFeature(Core, States, Services, Shared, Analytics, Ads);
        Themes = new ThemesFeature(Core, Services, Levels, Economy);
        Packs = new PacksFeature(Core, States, Services, Ads, Economy);

        // A level, from its preparation to its end.
        Gameplay = new GameplayFeature(Core, States, Levels, Shared, Analytics, Ads, Economy, Themes);
        GameplayScreen = new GameplayScreenFeature(States, Services, Ads, Gameplay);
        BoardView = new BoardViewFeature(States, Levels, Ads, Themes, Gameplay);
        PowerUps = new PowerUpsFeature(States, Shared, Analytics, Ads, Economy, Gameplay, GameplayScreen, BoardView);

        // The home screen, and the way from it into a level and back.
        Home = new HomeFeature(Core, States, Services, Ads, Economy, Themes, Packs);
        Refills = new RefillsFeature(States, Economy, Gameplay);
        ChapterViewsFeature.Add(Core, States, Themes, Gameplay, Home);
        Rewards = new RewardsFeature(Core, States, Ads, Economy, Gameplay);
        PreLevel = new PreLevelFeature(Core, States, Economy, Gameplay, PowerUps, Home);
        LevelWonFeature.Add(States, Economy, Themes, Packs, Gameplay);
        LevelLossFeature.Add(Core, States, Shared, Economy, Gameplay, Refills);

        // What else the home screen leads to.
        KiteRally = new KiteRallyFeature(Core, States, Services, Shared, Economy, Gameplay, Home, PreLevel);
        ChestsFeature.Add(States, Economy, Home);
        StreakLadderFeature.Add(States, Analytics, Economy, Gameplay, Home);
        Shop = new ShopFeature(Core, States, Services, Analytics, Ads, Economy, Packs);
        OffersFeature.Add(Core, States, ServiceViews, Ads, Gameplay, Home, Shop);
        Wheel = new WheelFeature(States, Shared, Economy, Home);
        CollectionsFeature.Add(Core, States, Themes);

        // These come last: the one reaches into all the others, and the other sets them going.
        Qa = options.Qa ? new QaFeature(this) : null;
        StartUp = new StartUpFeature(Core, States, Services, Shared, Analytics, Economy, Themes, Gameplay, Home);
    }

    public CoreFeature Core { get; }

    public GameStates States { get; }

    public ServicesFeature Services { get; }

    public ServiceViewsFeature ServiceViews { get; }

    public LevelsFeature Levels { get; }

    public SharedFeature Shared { get; }

    public AnalyticsFeature Analytics { get; }

    public AdsFeature Ads { get; }

    public EconomyFeature Economy { get; }

    public ThemesFeature Themes { get; }

    public PacksFeature Packs { get; }

    public GameplayFeature Gameplay { get; }

    public GameplayScreenFeature GameplayScreen { get; }

    public BoardViewFeature BoardView { get; }

    public PowerUpsFeature PowerUps { get; }

    public HomeFeature Home { get; }

    public RefillsFeature Refills { get; }

    public RewardsFeature Rewards { get; }

    public PreLevelFeature PreLevel { get; }

    public KiteRallyFeature KiteRally { get; }

    public ShopFeature Shop { get; }

    public WheelFeature Wheel { get; }

    /// <summary>Null unless this is a tester's device.</summary>
    public QaFeature? Qa { get; }

    public StartUpFeature StartUp { get; }

    /// <summary>Closes the files without saving: the last save is made when the engine quits.</summary>
    public void Dispose() => Core.Files.Dispose();
}
