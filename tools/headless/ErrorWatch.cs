namespace Sorting.Tools;

/// <summary>Turns each error in a game's log into a fault of its engine, which fails a headless run.</summary>
internal sealed class ErrorWatch
{
    private Exception? _latestFault;

    public ErrorWatch(Engine engine, List<string> errors, bool allowed)
    {
        engine.Faulted += fault => _latestFault = fault;
        engine.FrameEnded += () => HasFailedAFrame = _latestFault is not null;
        LogUtils.Instance.OnLog += entry =>
        {
            // Faults are logged too, and must not come round again.
            if (entry.Severity < LogSeverity.Error || (entry.Exception is { } logged && logged == _latestFault))
                return;

            errors.Add(entry.ToString());
            if (!allowed)
                engine.Report(new InvalidOperationException($"An error was logged: {entry}", entry.Exception));
        };
    }

    public bool HasFailedAFrame { get; private set; }
}
