namespace Larkspin;

/// <summary>One log entry. Its text is produced at most once, and only if a sink asks for it.</summary>
public sealed class LogData(string channel, LogSeverity severity, Func<string> messageFunc, string[] subChannels)
{
    private string? _cachedMessage;

    public string Channel => channel;

    public LogSeverity Severity => severity;

    public IReadOnlyList<string> SubChannels => subChannels;

    public Exception? Exception { get; init; }

    public string GetMessage() => _cachedMessage ??= messageFunc();

    public override string ToString() => ConsoleLogger.Format(channel, GetMessage(), subChannels);
}

public enum LogSeverity
{
    Debug,
    Info,
    Notice,
    Warning,
    Error,
    Critical,
    Alert,
    Emergency,
}
