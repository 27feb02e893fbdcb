namespace Sorting.Debug;

/// <summary>The catalogue of levels and the tables that their lines refer to.</summary>
public sealed record LevelCatalogue(
    LevelsReader Reader, DimensionsManager Dimensions, TagsManager Tags, ItemsManager Items,
    Variable_Configurable<ItemThemesData> ItemThemes)
{
    public List<string> Themes => ItemThemes.Value.GetAllUniqueThemes();

    /// <summary>Null when a level has that id.</summary>
    public string? FindProblemWithId(string id) =>
        DebugField.ParseInt(id) is { } number && $"{number}" == id && Reader.GetLevel(BucketOf(id), id) is not null
            ? null
            : $"No level has the id \"{id}\".";

    /// <summary>The neighbour in a ring: the specific levels, then the buckets in ascending order, then round again.</summary>
    public string GetLevelId(string currentId, bool next)
    {
        int bucket = BucketOf(currentId);
        return NeighbourIn(LevelsReader.SpecificBucketId) ?? NeighbourIn(bucket) ?? EndOf(BucketBeside(bucket, next));

        string? NeighbourIn(int list)
        {
            var ids = Reader.GetLevelsIdsInBucket(list);
            return ids.IndexOf(currentId) is >= 0 and var index ? ids.ElementAtOrDefault(index + (next ? 1 : -1)) : null;
        }

        string EndOf(int list) => Reader.GetLevelsIdsInBucket(list)[next ? 0 : ^1];
    }

    private static int BucketOf(string id) => (DebugField.ParseInt(id) ?? 0) / LevelsReader.LevelMaskId;

    private int BucketBeside(int bucket, bool next)
    {
        var buckets = Reader.AllBucketsIDs.Order().ToList();
        int position = buckets.IndexOf(bucket);
        int beside = next ? position + 1 : (position < 0 ? buckets.Count : position) - 1;
        return beside >= 0 && beside < buckets.Count ? buckets[beside] : LevelsReader.SpecificBucketId;
    }
}
