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
