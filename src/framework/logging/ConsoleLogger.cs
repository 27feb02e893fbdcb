namespace Larkspin;

/// <summary>Writes log lines to a console, with warnings and errors on its error stream.</summary>
public sealed class ConsoleLogger(TextWriter output, TextWriter errors)
{
    public static string Format(string channel, string message, string[] subChannels) => subChannels.Length == 0
        ? $"[{channel.ToUpperInvariant()}] {message}"
        : $"[{channel.ToUpperInvariant()}] [{string.Join(", ", subChannels)}] {message}";

    public void Log(string channel, LogSeverity severity, string message, params string[] subChannels) =>
        WriteLine(severity, Format(channel, message, subChannels));

    public void WriteLine(LogSeverity severity, string line) =>
        (severity >= LogSeverity.Warning ? errors : output).WriteLine(line);
}
