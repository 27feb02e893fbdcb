namespace Sorting.Tools;

/// <summary>A save file in memory, whose writes can be counted and made to fail.</summary>
public sealed class MemorySaveFile : ISaveFile
{
    public Dictionary<string, string> Entries { get; } = [];

    /// <summary>The writes attempted so far, failed ones included.</summary>
    public int Writes { get; private set; }

    /// <summary>Asked with each write's number, counted from 1.</summary>
    public Predicate<int> FailsAt { get; set; } = _ => false;

    public IReadOnlyDictionary<string, string> Read() => Entries;

    public void Write(IReadOnlyDictionary<string, string?> changes)
    {
        if (FailsAt(++Writes))
            throw new IOException("No space left on the device.");

        foreach (var (key, value) in changes)
        {
            if (value is null)
                Entries.Remove(key);
            else
                Entries[key] = value;
        }
    }
}
