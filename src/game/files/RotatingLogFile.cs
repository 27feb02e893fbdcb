namespace Sorting.Game;

/// <summary>A log on disk. When it is full it becomes the one older copy (log.txt, log.1.txt) and a new one begins.</summary>
public sealed class RotatingLogFile(string path, long maxBytes = 2 * 1024 * 1024) : ILogFile
{
    public void Append(string line)
    {
        try
        {
            if (new FileInfo(path) is { Exists: true } file && file.Length >= maxBytes)
                file.MoveTo(Path.ChangeExtension(path, $"1{file.Extension}"), overwrite: true);
            File.AppendAllText(path, line + "\n");
        }
        catch (Exception failure) when (failure.IsFileFailure())
        {
            // There is nowhere left to report this; the player hears of the disk when the save fails.
        }
    }
}
