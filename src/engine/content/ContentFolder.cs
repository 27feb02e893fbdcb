namespace Larkspin;

/// <summary>A folder of read-only data: levels, texts, pictures, default configuration.</summary>
public sealed class ContentFolder(string root)
{
    /// <summary>The content that the build puts beside the program.</summary>
    public static ContentFolder Shipped { get; } = new(Path.Combine(AppContext.BaseDirectory, "content"));

    public string PathOf(string relativePath) => Path.Combine(root, relativePath);

    public bool Has(string relativePath) => File.Exists(PathOf(relativePath));

    public string ReadText(string relativePath) => File.ReadAllText(PathOf(relativePath));

    /// <summary>The relative paths of a sub-folder's files, in the same order on every machine.</summary>
    public IEnumerable<string> FilesIn(string folder) =>
        Directory.EnumerateFiles(PathOf(folder))
            .Select(file => $"{folder}/{Path.GetFileName(file)}")
            .Order(StringComparer.Ordinal);
}
