namespace Larkspin;

/// <summary>Loads the stored variables at start-up, then writes what each frame changed in one transaction.</summary>
public sealed class StorageSystem : _LarkspinSystem
{
    /// <summary>Present in a store that holds a game; without it the launch is a first one.</summary>
    public const string MarkerKey = "has_saved_game";

    // Longer than a second, so that a clock which is saved every second takes the other clocks along.
    private const float TickingSaveSeconds = 1.5f;
    private const float RetrySeconds = 2;

    private static readonly string[] LegacyKeys = ["Coins", "NumTimesOpened"];

    private readonly Engine _engine = Engine.Current;
    private readonly PreferenceStore _store;
    private readonly LarkspinGameData _gameData;
    private readonly IntVariable _currentLevel;
    private bool _isFailing;
    private bool? _hasStoredData;
    private double _lastSaveTime;

    public StorageSystem(PreferenceStore store, IntVariable currentLevel)
    {
        _store = store;
        _gameData = new LarkspinGameData(store);
        _currentLevel = currentLevel;
    }

    /// <summary>Raised when writing starts to fail, and not again until a write has succeeded.</summary>
    public SimpleEvent SaveFailed { get; } = new();

    /// <summary>Whether this launch found an earlier game.</summary>
    public bool loaded => _hasStoredData == true || migrated;

    public bool migrated { get; private set; }

    public IEnumerable<ISerialized> Variables => _gameData.Variables;

    /// <summary>Has a variable stored. A ticking one changes all the time, so not every change causes a write.</summary>
    public T Add<T>(T variable, bool ticking = false) where T : ISerialized
    {
        _gameData.Add(variable, ticking);
        if (_hasStoredData is { } hasStoredData)
            _gameData.Load(variable, hasStoredData);
        return variable;
    }

    public override void Initialize()
    {
        base.Initialize();
        StorageLogger.Log("Loading storage...");
        bool hasStoredData = _store.HasKey(MarkerKey);
        _hasStoredData = hasStoredData;
        migrated = !hasStoredData && LegacyKeys.Any(_store.HasKey);
        if (!hasStoredData)
            StorageLogger.Log("NOT loaded data [GameData]...");

        foreach (var variable in Variables.ToArray())
        {
            _gameData.Load(variable, hasStoredData);
            if (migrated)
                _gameData.Migrate(variable);
        }

        _store.SetString(MarkerKey, "true");
        MarkInitialized();
    }

    public override Subsystem CreateSubsystem() => new StorageSubsystem(_currentLevel);

    /// <summary>
    /// Lets writes begin. Held back until the start-up is over, so that a first game is stored together with its
    /// starting gifts: a launch that is cut short before then is followed by another first launch. Coming last also
    /// puts what the managers change on a pause into that pause's save.
    /// </summary>
    public void StartSaving()
    {
        _engine.FrameEnded += SaveIfDue;
        _engine.PauseChanged += _ => Save();
        _engine.Quitting += Save;
    }

    private void SaveIfDue()
    {
        double waited = _engine.RealTime - _lastSaveTime;
        bool countTicks = waited >= TickingSaveSeconds;
        if (!_isFailing)
        {
            if (_gameData.HasChanges(countTicks))
                Save();
            return;
        }

        // While the disk refuses, each frame's changes are still taken as they stand, so that a retry stores what was saved
        // and not what a change begun since has left half done.
        _gameData.Take(countTicks);
        if (waited >= RetrySeconds)
            Save();
    }

    private void Save()
    {
        _lastSaveTime = _engine.RealTime;
        try
        {
            _gameData.Save();
            _isFailing = false;
        }
        catch (IOException failure)
        {
            ReportOnce(failure);
        }
    }

    private void ReportOnce(IOException failure)
    {
        if (_isFailing)
            return;

        _isFailing = true;
        StorageLogger.Exception(failure, optionalMessage: "The game could not be saved, and will keep trying.");
        SaveFailed.Invoke();
    }
}
