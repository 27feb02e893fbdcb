namespace Sorting.Game;

/// <summary>A file that grows a line at a time. A line that cannot be written is dropped: no log is worth a crash.</summary>
public interface ILogFile
{
    void Append(string line);
}
