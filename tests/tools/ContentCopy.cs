/*
 * Copies the shipped config, levels and buckets into a temporary folder, where Write can overwrite
 * a file without touching the shipped one, until Dispose gives the folder up.
 */
namespace Sorting.Tests;

/// <summary>A copy of the shipped level content that a test may spoil.</summary>
public sealed class ContentCopy : IDisposable
{
    private readonly TempFolder _temp = new();

    public ContentCopy()
    {
        string[] folders = ["config", "levels", LevelContent.BucketsFolder];
        // File.WriteAllText makes no folders, so they have to exist before the first file is
        // copied.
        foreach (string folder in folders)
            Directory.CreateDirectory(_temp.PathOf(folder));
        foreach (string file in folders.SelectMany(ContentFolder.Shipped.FilesIn))
            Write(file, ContentFolder.Shipped.ReadText(file));
    }

    public ContentFolder Folder => new(_temp.Path);

    public void Write(string file, string text) => File.WriteAllText(_temp.PathOf(file), text);

    public void Dispose() => _temp.Dispose();
}
