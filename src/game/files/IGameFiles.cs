namespace Sorting.Game;

/// <summary>The files that a game keeps between runs.</summary>
public interface IGameFiles : IDisposable
{
    ISaveFile SaveFile { get; }

    /// <summary>True when this launch found a save file that it could not read, and began a new one.</summary>
    bool SaveWasSetAside { get; }

    ILogFile OpenLog(string name);

    /// <summary>Null when there is no such file.</summary>
    string? ReadText(string name);

    void WriteText(string name, string text);
}

/// <summary>A file that grows a line at a time. A line that cannot be written is dropped: no log is worth a crash.</summary>
public interface ILogFile
{
    void Append(string line);
}
