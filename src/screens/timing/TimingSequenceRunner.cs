namespace Sorting.Screens;

/// <summary>Runs steps strictly one after another, each for as long as it takes.</summary>
public sealed class TimingSequenceRunner
{
    private readonly Queue<TimingStep> _queue = new();
    private Routine? _handle;
    private bool _cancelRequested;

    public event Action? Completed;

    public event Action? Canceled;

    public bool IsRunning { get; private set; }

    /// <summary>Replaces the steps that are still queued. It starts nothing.</summary>
    public void Load(TimingSequenceDefinition? definition)
    {
        Clear();
        if (definition is null)
        {
            UILogger.Error("TimingSequenceRunner.Load received null definition. Sequence will be cleared and not started.");
            return;
        }

        foreach (var step in definition.Steps)
            Enqueue(step);
    }

    public void Enqueue(TimingStep? step)
    {
        if (step is not null)
            _queue.Enqueue(step);
    }

    public void Clear() => _queue.Clear();

    public void RunOrRestart()
    {
        Stop(kill: true);

        // A run that was stopped gently may still be waiting for its last step, and would then go on beside the new one.
        _handle?.Kill();
        _handle = Routine.Run(RunSteps());
    }

    /// <summary>Starts no further step. The step under way is a routine of its own, and finishes either way.</summary>
    public void Stop(bool kill)
    {
        if (!IsRunning)
            return;

        _cancelRequested = true;
        IsRunning = false;
        if (kill)
            _handle?.Kill();
        Canceled?.Invoke();
    }

    public void StopAndClear(bool kill)
    {
        Stop(kill);
        Clear();
    }

    private IEnumerator<Wait> RunSteps()
    {
        _cancelRequested = false;
        IsRunning = true;
        while (!_cancelRequested && _queue.TryDequeue(out var step))
        {
            if (step() is { } routine)
                yield return Wait.For(Routine.Run(routine));
        }

        var outcome = _cancelRequested ? Canceled : Completed;
        _cancelRequested = false;
        IsRunning = false;
        outcome?.Invoke();
    }
}
