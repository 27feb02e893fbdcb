namespace Larkspin;

/// <summary>A service that initializes once at start-up, after the systems it depends on, and says when it is ready.</summary>
public abstract class _LarkspinSystem(params _LarkspinSystem[] dependencies)
{
    private double _initStartTime;
    private long _initStartFrame;
    private Routine? _forceInitRoutine;

    public string Name => GetType().Name;

    public IReadOnlyList<_LarkspinSystem> Dependencies => dependencies;

    /// <summary>When set, the seconds after which the start-up stops waiting for this system.</summary>
    public float? ForceInitTime { get; init; }

    public bool Initialized { get; private set; }

    public SystemInitializationStatus InitializationStatus { get; private set; }

    public SimpleEvent onSystemInitialized { get; } = new();

    /// <summary>Runs on every system before any of them initializes.</summary>
    public virtual void PreInitialize()
    {
    }

    /// <summary>An override calls this first, does its work, and calls <see cref="MarkInitialized"/> when that is done.</summary>
    public virtual void Initialize()
    {
        _initStartTime = LoadingTime.Current;
        _initStartFrame = Engine.Current.Frame;
        SystemsLogger.Log(() => $"Initializing {Name}...");
        if (ForceInitTime is { } seconds)
            _forceInitRoutine = Routine.After(seconds, ForceInitialization);
    }

    /// <summary>The subsystem that joins the bus once this system is ready, if it has one.</summary>
    public virtual Subsystem? CreateSubsystem() => null;

    /// <summary>Takes effect in the dispatcher's next update, so any thread may call it. Only the first mark counts.</summary>
    public void MarkInitialized(SystemInitializationStatus status = SystemInitializationStatus.Ok) =>
        Dispatcher.RunOnMain(() => ForceMarkInitialized(status));

    private void ForceMarkInitialized(SystemInitializationStatus status)
    {
        if (Initialized)
            return;

        Initialized = true;
        InitializationStatus = status;
        _forceInitRoutine?.Kill();
        double initializationTime = LoadingTime.Current - _initStartTime;
        long initializationFrames = Engine.Current.Frame - _initStartFrame;
        onSystemInitialized.Invoke();
        SystemsLogger.Log(() =>
            $"{Name} initialized in Time: {initializationTime}, Frames: {initializationFrames}. STARTED AT: {_initStartTime}");
    }

    private void ForceInitialization()
    {
        MarkInitialized();
        SystemsLogger.Warning($"Forcefully initializing system: {Name}");
        CustomAnalyticsShortcuts.LogEvent(
            "system_force_init", new Parameter("system", Name), new Parameter("time", LoadingTime.Current - _initStartTime));
    }
}

/// <summary>A system with a configuration of its own.</summary>
public abstract class _LarkspinSystem_Configurable<TConfig>(TConfig configuration, params _LarkspinSystem[] dependencies)
    : _LarkspinSystem(dependencies)
{
    public TConfig config => configuration;
}

public enum SystemInitializationStatus
{
    Ok,
    Error,
}
