namespace Sorting.Game;

/// <summary>The game cannot start. The message is one line, written for the person who tried.</summary>
public sealed class StartupException(string message, Exception? cause = null) : Exception(message.ReplaceLineEndings(" "), cause);
