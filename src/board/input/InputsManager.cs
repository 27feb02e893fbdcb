namespace Sorting.Board;

/// <summary>Blocks input with named, counted processes, so that overlapping sequences each release only their own.</summary>
public sealed class InputsManager(ProcessesVariable processes, LevelStates states)
{
    public bool GameplayPaused => !states.IsInPlay && states.System.CurrentState != states.System.EmptyPopup;

    public bool GameplayBlocked => GameplayPaused || !processes.IsEmpty;

    public bool IsPointerOverUI => Engine.Current.Input.Pointer is { IsDown: true, Pressed: not null };

    public void AddBlockerProcess(string process, int value = 1) => processes.AddProcess(process, value);

    public void RemoveBlockerProcess(string process, int value = 1) => processes.RemoveProcess(process, value);

    public bool HasProcess(string process) => processes.Holds(process);

    /// <summary>Holds one unit of a process until the result is disposed. Disposing it again does nothing.</summary>
    public IDisposable Block(string process)
    {
        AddBlockerProcess(process);
        return new Cleanup(() => RemoveBlockerProcess(process));
    }

    public void ClearAllBlockers()
    {
        foreach (string process in processes.Names.ToArray())
            RemoveBlockerProcess(process, int.MaxValue);
    }
}
