namespace Larkspin;

/// <summary>Ticks an engine's routines in the order in which they were started.</summary>
internal sealed class RoutineScheduler
{
    private readonly List<Routine> _routines = [];

    public void Add(Routine routine) => _routines.Add(routine);

    public void Run()
    {
        for (int i = 0, count = _routines.Count; i < count; i++)
        {
            if (_routines[i].IsOrphaned)
                _routines[i].Kill();
            else if (_routines[i].IsRunning)
                _routines[i].Tick();
        }

        _routines.RemoveAll(static routine => !routine.IsRunning);
    }
}
