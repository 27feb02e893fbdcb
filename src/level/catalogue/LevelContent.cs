/*
 * Reads the level files through a ContentFolder. The three tables are parsed when the object is
 * built, so a bad one fails there, while bucket lines are read from the folder at each call.
 */
using System.Globalization;

namespace Sorting.Level;

/// <summary>The files under content/levels: the definition lines, and the tables that they refer to.</summary>
public sealed class LevelContent(ContentFolder folder)
{
    public const string SpecificFile = "levels/specific.txt";
    public const string BucketsFolder = "levels/buckets";

    public DimensionsManager Dimensions { get; } = new(Read<BoardDimensions[]>(folder, "levels/dimensions.json"));

    public TagsManager Tags { get; } = new(Read<TagProperty[]>(folder, "levels/tags.json"));

    public ItemPictures Pictures { get; } = Read<ItemPictures>(folder, "levels/items.json");

    /// <summary>
    /// Ordered as numbers, so 2 comes before 10. Each file name in the folder must be a whole
    /// number, or int.Parse throws.
    /// </summary>
    public IEnumerable<int> BucketIds =>
        folder.FilesIn(BucketsFolder)
            .Select(file => int.Parse(Path.GetFileNameWithoutExtension(file), CultureInfo.InvariantCulture))
            .Order();

    /// <summary>
    /// The specific levels have a bucket number of their own but lie outside the buckets folder.
    /// </summary>
    public static string BucketFile(int bucket) =>
        bucket == LevelsReader.SpecificBucketId ? SpecificFile : $"{BucketsFolder}/{bucket}.txt";

    public static T Read<T>(ContentFolder folder, string file) => JsonFormat.Full.Read<T>(folder.ReadText(file));

    /// <summary>Without blank lines; none for a bucket that has no file.</summary>
    public List<string> LinesOf(int bucket) => folder.Has(BucketFile(bucket))
        ? [.. folder.ReadText(BucketFile(bucket)).Split('\n').Where(line => !string.IsNullOrWhiteSpace(line))]
        : [];
}
