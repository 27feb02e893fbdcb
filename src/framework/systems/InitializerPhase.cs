/*
 * Drives the start-up as repeated passes over the dependency graph. Advance starts what is ready;
 * when a started system reports itself initialized, Finish records that and calls Advance again,
 * until a pass finds every system done and calls onComplete. Systems have to be added before the
 * first Advance.
 */
namespace Larkspin;

/// <summary>Starts a set of systems, each as soon as those it depends on are ready, and says when all of them are.</summary>
internal sealed class InitializerPhase(Func<_LarkspinSystem, bool> isKnown, Action onComplete)
{
    private readonly OrderedDictionary<_LarkspinSystem, InitializerState> _states = [];
    private readonly List<Subsystem> _subsystems = [];

    public IReadOnlyDictionary<_LarkspinSystem, InitializerState> States => _states;

    public void Add(_LarkspinSystem system) => _states.Add(system, InitializerState.None);

    public void Add(Subsystem subsystem) => _subsystems.Add(subsystem);

    public void RegisterSubsystems() => _subsystems.ForEach(Facade.Instance.AddSystem);

    public void Advance()
    {
        // An empty phase passes this test too, so it completes on its first Advance.
        if (_states.Values.All(state => state == InitializerState.Done))
            onComplete();

        foreach (var system in _states.Keys.Where(IsReadyToStart).ToArray())
            Start(system);
    }

    /// <summary>
    /// A dependency that was never added would never become ready, so it does not hold the system
    /// back.
    /// </summary>
    private bool IsReadyToStart(_LarkspinSystem system) =>
        _states[system] == InitializerState.None && system.Dependencies.All(other => other.Initialized || !isKnown(other));

    private void Start(_LarkspinSystem system)
    {
        _states[system] = InitializerState.InProgress;
        system.onSystemInitialized.Subscribe(() => Finish(system));
        try
        {
            system.Initialize();
        }
        catch (Exception failure)
        {
            // A failed system still counts as initialized, so those that depend on it start and
            // the phase can complete.
            system.MarkInitialized(SystemInitializationStatus.Error);
            SystemsLogger.Exception(failure, optionalMessage: $"Error initializing system {system.Name}.");
        }
    }

    private void Finish(_LarkspinSystem system)
    {
        _states[system] = InitializerState.Done;
        Engine.Current.Guard(() =>
        {
            if (system.CreateSubsystem() is { } subsystem)
                Facade.Instance.AddSystem(subsystem);
        });
        Advance();
    }
}

internal enum InitializerState
{
    None,
    InProgress,
    Done,
}
