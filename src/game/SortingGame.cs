namespace Sorting.Game;

/// <summary>The whole game: creates each feature after those it needs, then begins the start-up.</summary>
public sealed class SortingGame : IDisposable
{
    /// <param name="files">Stands in for the data folder of the options. The game closes it.</param>
    /// <exception cref="StartupException">The data folder is in use, or the configuration file is unusable.</exception>
    public SortingGame(Engine engine, GameOptions options, IGameFiles? files = null)
    {
        engine.MakeCurrent();
        Core = CoreFeature.Open(engine, options, files ?? new DataFolder(options.DataFolder));
        States = new GameStates();
        Services = new ServicesFeature(Core);
        ServiceViews = new ServiceViewsFeature(Core, States, Services);
        Levels = new LevelsFeature(Core);
        Shared = new SharedFeature(Core, Levels);
        Analytics = new AnalyticsFeature(Core, Services, States, Shared);
        Ads = new AdsFeature(Core, Services, States, Shared);
        Economy = new EconomyFeature(Core, Services, States, Shared, Analytics.Manager, Ads.Manager);
        Themes = new ThemesFeature(Core, Services, Levels, Economy.Rewards);
        Packs = new PacksFeature(Core, Services.Purchases, States, Ads.NoAds, Economy.Rewards);
        Gameplay = new GameplayFeature(Core, States, Levels, Shared, Economy, Themes, Analytics.Manager, Ads.Manager);
        GameplayScreen = new GameplayScreenFeature(States, Services, Gameplay, Ads.Manager);
        BoardView = new BoardViewFeature(Gameplay, Levels, Themes, Ads, States);
        PowerUps = new PowerUpsFeature(
            Gameplay, GameplayScreen, BoardView, States, Shared, Economy.Wallet, Analytics.Manager, Ads.Manager);
        Home = new HomeFeature(Core, Services, States, Economy, Themes.Chapters, Packs.HotDeals, Ads.Manager);
        Refills = new RefillsFeature(States, Gameplay.Flow, Economy);
        ChapterViews = new ChapterViewsFeature(Core, States, Themes.Chapters, Gameplay, Home);
        Rewards = new RewardsFeature(Core, States, Economy, Gameplay.Inputs, Ads.Manager);
        PreLevel = new PreLevelFeature(Core, States, Gameplay.Flow, PowerUps.Buttons, Economy.WinStreak, Home);
        LevelWon = new LevelWonFeature(States, Gameplay, Economy, Themes.Chapters, Packs.HotDeals);
        LevelLoss = new LevelLossFeature(Core, States, Shared, Gameplay, Economy, Refills.Till);
        KiteRally = new KiteRallyFeature(Core, Services, States, Shared, Gameplay.Manager, Economy.Rewards, Home, PreLevel);
        Chests = new ChestsFeature(States, Economy, Home);
        StreakLadder = new StreakLadderFeature(States, Economy.WinStreak, Gameplay, Home, Analytics.Manager);
        Shop = new ShopFeature(Core, Services, States, Economy, Packs, Ads, Analytics.Manager);
        Offers = new OffersFeature(Core, ServiceViews, States, Ads, Shop, Home, Gameplay);
        Wheel = new WheelFeature(States, Shared, Economy, Home);
        Collections = new CollectionsFeature(States, Themes.Chapters, Core.PlayerLevel);
        Qa = options.Qa ? new QaFeature(this) : null;
        StartUp = new StartUpFeature(Core, Services, States, Shared, Economy, Themes.Chapters, Gameplay, Home, Analytics.Manager);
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

    public ChapterViewsFeature ChapterViews { get; }

    public RewardsFeature Rewards { get; }

    public PreLevelFeature PreLevel { get; }

    public LevelWonFeature LevelWon { get; }

    public LevelLossFeature LevelLoss { get; }

    public KiteRallyFeature KiteRally { get; }

    public ChestsFeature Chests { get; }

    public StreakLadderFeature StreakLadder { get; }

    public ShopFeature Shop { get; }

    public OffersFeature Offers { get; }

    public WheelFeature Wheel { get; }

    public CollectionsFeature Collections { get; }

    /// <summary>Null unless this is a tester's device.</summary>
    public QaFeature? Qa { get; }

    public StartUpFeature StartUp { get; }

    /// <summary>Closes the files without saving: the last save is made when the engine quits.</summary>
    public void Dispose() => Core.Files.Dispose();
}
