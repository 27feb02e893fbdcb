/*
 * Gives each logger class static logging operations bound to its own channel. The type parameter
 * is the logger itself, which is how the shared code learns the name. Calls end in
 * LogUtils.Instance, and the OnMain forms first pass through Dispatcher, so their message function
 * runs in the dispatched call or later.
 */
namespace Larkspin;

/// <summary>The operations of a channel's logger. The channel takes the logger's name: CoreLogger writes to "Core".</summary>
public abstract class AbstractLogger<TLogger> where TLogger : AbstractLogger<TLogger>
{
    /// <summary>
    /// Computed once for each logger type. Renaming the class renames its channel.
    /// </summary>
    public static string Channel { get; } = typeof(TLogger).Name.Replace("Logger", "", StringComparison.Ordinal);

    public static void SetLogLevel(LogSeverity severity) => LogUtils.Instance.SetChannelLogLevel(Channel, severity);

    /// <summary>
    /// The function is passed on uncalled, so building the message is left to the receiver.
    /// </summary>
    public static void Log(Func<string> message, LogSeverity severity = LogSeverity.Debug, params string[] subChannels) =>
        LogUtils.Instance.Log(Channel, severity, message, subChannels);

    /// <summary>
    /// The text is already built when this is called; a costly message belongs in the function
    /// overload.
    /// </summary>
    public static void Log(string message, LogSeverity severity = LogSeverity.Debug) => Log(() => message, severity);

    public static void Warning(string message) => Log(message, LogSeverity.Warning);

    public static void Error(string message) => Log(message, LogSeverity.Error);

    /// <summary>
    /// Defaults to Error, where Log defaults to Debug.
    /// </summary>
    public static void Exception(
        Exception exception,
        LogSeverity severity = LogSeverity.Error,
        string? optionalMessage = null,
        params string[] subChannels) =>
        LogUtils.Instance.LogException(Channel, exception, severity, optionalMessage, subChannels);

    /// <summary>Logs in the next frame; for use from other threads.</summary>
    public static void LogOnMain(Func<string> message, LogSeverity severity = LogSeverity.Debug, params string[] subChannels) =>
        Dispatcher.RunOnMain(() => Log(message, severity, subChannels));

    /// <inheritdoc cref="LogOnMain"/>
    public static void ExceptionOnMain(
        Exception exception,
        LogSeverity severity = LogSeverity.Error,
        string? optionalMessage = null,
        params string[] subChannels) =>
        Dispatcher.RunOnMain(() => Exception(exception, severity, optionalMessage, subChannels));
}
