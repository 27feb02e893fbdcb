namespace Sorting.Game;

/// <summary>The local crash reporter and log sink: writes entries from Info up, and every exception, to log.txt.</summary>
public sealed class GameLog : ICrashReporter
{
    public const string FileName = "log.txt";

    private readonly Engine _engine;
    private readonly ILogFile _file;

    private GameLog(Engine engine, ILogFile file) => (_engine, _file) = (engine, file);

    public static void Attach(Engine engine, ILogFile file)
    {
        var log = new GameLog(engine, file);
        LogUtils.Instance.CrashReporter = log;
        LogUtils.Instance.OnLog += log.OnLog;
        engine.Faulted += fault => CoreLogger.Exception(fault);
    }

    public void Log(string line) => Write(LogSeverity.Error, line);

    public void RecordException(Exception exception) => Write(LogSeverity.Error, exception.ToString());

    private void OnLog(LogData entry)
    {
        // An exception has been written already, with its stack, by the time it reaches the sinks.
        if (entry is { Severity: >= LogSeverity.Info, Exception: null })
            Write(entry.Severity, entry.ToString());
    }

    private void Write(LogSeverity severity, string text) =>
        _file.Append(FormattableString.Invariant($"{_engine.Clock.UtcNow:yyyy-MM-dd HH:mm:ss}Z {severity,-7} {text}"));
}
