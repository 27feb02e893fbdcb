namespace Sorting.Game;

/// <summary>What every other feature stands on: the log, the storage, the remote configuration and the start-up.</summary>
public sealed class CoreFeature
{
    private readonly AppKillDetector _appKills;

    private CoreFeature(Engine engine, GameOptions options, IGameFiles files)
    {
        Engine = engine;
        Options = options;
        Files = files;
        GameLog.Attach(engine, files.OpenLog(GameLog.FileName));

        RemoteConfig = new FileRemoteConfig(files, options.ConfigFile);
        Remote = new RemoteRecords(RemoteConfig);
        engine.PauseChanged += OnPauseChanged;

        Preferences = new PreferenceStore(files.SaveFile);
        _appKills = new AppKillDetector(engine, Preferences);
        Storage = Initializer.Add(new StorageSystem(Preferences, PlayerLevel));
        Storage.Add(PlayerLevel);
        IsFirstGame = new Condition_IsFirstGame(Storage);
    }

    public Engine Engine { get; }

    public GameOptions Options { get; }

    public IGameFiles Files { get; }

    public PreferenceStore Preferences { get; }

    public StorageSystem Storage { get; }

    public IRemoteConfigService RemoteConfig { get; }

    public RemoteRecords Remote { get; }

    public LarkspinAutoInitializer Initializer { get; } = new();

    /// <summary>Raised once, after everything that listens to the initializer's main event has run.</summary>
    public SimpleEvent SystemsInitialized { get; } = new();

    /// <summary>True when the window loses the focus, false when it has it again.</summary>
    public BoolEvent AppPaused { get; } = new();

    /// <summary>The number of levels won, which makes it the current level counted from 0.</summary>
    public IntVariable PlayerLevel { get; } = new CountVariable("player_level");

    public Condition IsFirstGame { get; }

    /// <summary>Takes the files over, and lets go of them again if the game cannot start.</summary>
    public static CoreFeature Open(Engine engine, GameOptions options, IGameFiles files)
    {
        try
        {
            return new CoreFeature(engine, options, files);
        }
        catch (StartupException)
        {
            files.Dispose();
            throw;
        }
    }

    /// <summary>Begins the start-up, once every feature has added its systems and variables.</summary>
    public void Start()
    {
        Initializer._mainInitHandled.Subscribe(SystemsInitialized.Invoke);
        Initializer._mainInitHandled.Subscribe(Storage.StartSaving);
        Initializer.Start(_appKills.PreviousRun);
    }

    private void OnPauseChanged(bool paused)
    {
        if (!paused)
            RemoteConfig.Fetch();
        AppPaused.Invoke(paused);
    }
}
