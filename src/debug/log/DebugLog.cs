namespace Sorting.Debug;

/// <summary>The latest lines of the game's log, which is where many of the testers' tools put their results.</summary>
public sealed class DebugLog
{
    private const int MostLines = 5000;

    private readonly List<string> _lines = [];

    public DebugLog() => LogUtils.Instance.OnLog += OnLog;

    public IReadOnlyList<string> Lines => _lines;

    public SimpleEvent Changed { get; } = new();

    public void Clear()
    {
        _lines.Clear();
        Changed.Invoke();
    }

    private void OnLog(LogData entry)
    {
        if (entry.Severity < LogSeverity.Info)
            return;

        _lines.AddRange(entry.GetMessage().TrimEnd().Split('\n'));
        _lines.RemoveRange(0, Math.Max(0, _lines.Count - MostLines));
        Changed.Invoke();
    }
}
