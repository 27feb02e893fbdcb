namespace Larkspin;

/// <summary>Runs the start-up: registers the subsystems, initializes the systems, then lets the game begin.</summary>
public sealed class LarkspinAutoInitializer
{
    private const float ProgressReportSeconds = 5;

    private readonly Parameter _sequenceId = new("loading_sequence_id", Guid.NewGuid().ToString());
    private readonly InitializerPhase _main;
    private readonly InitializerPhase _lazy;
    private Routine? _progressReports;

    public LarkspinAutoInitializer()
    {
        _main = new InitializerPhase(IsKnown, CompleteMain);
        _lazy = new InitializerPhase(IsKnown, CompleteLazy);
    }

    public bool MainSystemsInitialized { get; private set; }

    public bool LazySystemsInitialized { get; private set; }

    /// <summary>Raised once, when the stored values are loaded and every main system is ready.</summary>
    public SimpleEvent _mainInitHandled { get; } = new();

    public SimpleEvent _lazyInitHandled { get; } = new();

    private IEnumerable<KeyValuePair<_LarkspinSystem, InitializerState>> States => _main.States.Concat(_lazy.States);

    /// <summary>Adds a system. The game does not wait for a lazy one, which starts after the main ones are ready.</summary>
    public T Add<T>(T system, bool lazy = false) where T : _LarkspinSystem
    {
        (lazy ? _lazy : _main).Add(system);
        return system;
    }

    public void Add(Subsystem subsystem, bool lazy = false) => (lazy ? _lazy : _main).Add(subsystem);

    /// <summary>Begins the start-up. The parameters tell analytics how the previous run ended.</summary>
    public void Start(params Parameter[] previousRun)
    {
        foreach (var (system, _) in States)
        {
            system.PreInitialize();
            foreach (var missing in system.Dependencies.Where(dependency => !IsKnown(dependency)))
                SystemsLogger.Error($"Missing dependency {missing.Name} for system {system.Name}.");
        }

        _main.RegisterSubsystems();
        CustomAnalyticsShortcuts.LogEvent("loading_start", [_sequenceId, .. previousRun]);
        _progressReports = Routine.Every(ProgressReportSeconds, ReportProgress);
        _main.Advance();
    }

    private bool IsKnown(_LarkspinSystem system) => _main.States.ContainsKey(system) || _lazy.States.ContainsKey(system);

    private void ReportProgress() =>
        Report("loading_progress", States.Select(item => new Parameter($"System_{item.Key.Name}", item.Value.ToString())));

    private void Report(string name, IEnumerable<Parameter> details) =>
        CustomAnalyticsShortcuts.LogEvent(name, [_sequenceId, new Parameter("loading_time", LoadingTime.Current), .. details]);

    private void CompleteMain()
    {
        _progressReports?.Kill();
        CoreLogger.Log("Main systems initialized", LogSeverity.Info);
        MainSystemsInitialized = true;
        _mainInitHandled.Invoke();
        Facade.Instance.Notify(InitializerEvents.AllSystemsInitialized);
        Report("loading_end", []);

        _lazy.RegisterSubsystems();
        _lazy.Advance();
    }

    private void CompleteLazy()
    {
        LazySystemsInitialized = true;
        _lazyInitHandled.Invoke();
    }
}

public static class InitializerEvents
{
    public static readonly Event AllSystemsInitialized = new();
}
