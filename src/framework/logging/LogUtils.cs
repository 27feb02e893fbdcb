/*
 * Ordinary entries go straight to the OnLog subscribers, with no threshold check on the way.
 * Exceptions go first to the crash reporter, then to the console if the channel is open for
 * errors, and last to OnLog. Thresholds, reporter, console and subscribers belong to one hub
 * instance, so they must be set on the hub of the game that logs.
 */
namespace Larkspin;

/// <summary>A game's logging hub: entries go to the sinks, exceptions also to the crash reporter and the console.</summary>
public sealed class LogUtils
{
    private static readonly EngineLocal<LogUtils> Local = new(() => new LogUtils());

    private readonly Dictionary<string, LogSeverity> _channelsMinimumSeverity = [];

    public event Action<LogData>? OnLog;

    /// <summary>The current game's hub. Rules that run outside any game get one that nobody listens to.</summary>
    public static LogUtils Instance => Engine.HasCurrent ? Local.Value : new LogUtils();

    public ICrashReporter? CrashReporter { get; set; }

    public ConsoleLogger Console { get; set; } = new(System.Console.Out, System.Console.Error);

    public void SetChannelLogLevel(string channel, LogSeverity severity)
    {
        _channelsMinimumSeverity[channel] = severity;
        Console.WriteLine(LogSeverity.Info, $"[SetChannelLogLevel] {channel} = {severity}");
    }

    public void RemoveChannel(string channel) => _channelsMinimumSeverity.Remove(channel);

    /// <summary>
    /// A channel without an entry counts as closed, so RemoveChannel shuts a channel instead of
    /// returning it to a default level.
    /// </summary>
    public bool ChannelLogLevelOpen(LogSeverity severity, string channel) =>
        _channelsMinimumSeverity.TryGetValue(channel, out var threshold) && threshold <= severity;

    /// <summary>
    /// The text stays a delegate, so it is built only if a subscriber asks for it; without
    /// subscribers not even the LogData is created.
    /// </summary>
    public void Log(string channel, LogSeverity severity, Func<string> message, string[] subChannels) =>
        OnLog?.Invoke(new LogData(channel, severity, message, subChannels));

    public void LogException(string channel, Exception exception, LogSeverity severity, string? message, string[] subChannels)
    {
        if (message is not null)
            CrashReporter?.Log(message);
        CrashReporter?.RecordException(exception);

        // The test uses Error whatever severity the caller passed; that severity reaches only the
        // OnLog subscribers.
        if (ChannelLogLevelOpen(LogSeverity.Error, channel))
            Console.Log(channel, LogSeverity.Error, Describe(exception, message), subChannels);

        OnLog?.Invoke(new LogData(channel, severity, () => exception.Message, subChannels) { Exception = exception });
    }

    private static string Describe(Exception exception, string? message) =>
        $"Exception({exception.GetType().Name}){(message is null ? "" : $" DevMessage:{message}")}"
        + $" Exception Message:{exception.Message}\n---\nStackTrace\n{exception.StackTrace}";
}
