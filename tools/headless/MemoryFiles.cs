/*
 * Holds a game's logs and written texts by name in one dictionary, so a log can be read back while
 * it grows; Dispose discards nothing, so a later game finds what an earlier one left.
 */
using System.Text;

namespace Sorting.Tools;

/// <summary>A data folder that lives in memory, and outlasts the games that are run on it.</summary>
public sealed class MemoryFiles : IGameFiles
{
    private readonly Dictionary<string, StringBuilder> _texts = [];

    public MemorySaveFile Save { get; } = new();

    public ISaveFile SaveFile => Save;

    public bool SaveWasSetAside => false;

    public ILogFile OpenLog(string name)
    {
        // An existing text is kept, so reopening a log appends to it.
        _texts.TryAdd(name, new StringBuilder());
        return new Log(_texts[name]);
    }

    public string? ReadText(string name) => _texts.GetValueOrDefault(name)?.ToString();

    public void WriteText(string name, string text) => _texts[name] = new StringBuilder(text);

    public void Dispose()
    {
    }

    private sealed class Log(StringBuilder text) : ILogFile
    {
        public void Append(string line) => text.Append(line).Append('\n');
    }
}
