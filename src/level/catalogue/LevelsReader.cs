/*
 * Turns a player level into a playable LevelData. The level picks a progression entry, LineChoice
 * offers candidate lines for it, and TryToBuild parses them in turn until one succeeds. Restarting
 * a saved board tries its own line first and then joins the same path. Asking for a level by id
 * has no such detour and throws instead. Lines come from LevelContent on every lookup, with
 * nothing kept here between calls.
 */
using System.Globalization;

namespace Sorting.Level;

/// <summary>The level catalogue: finds the line for a player level and parses it.</summary>
public sealed class LevelsReader(
    LevelContent content,
    ItemsManager itemsManager,
    IntVariable playerLevelVariable,
    RandomLevelVariable randomLevelVariable,
    LevelsConfig config)
{
    /// <summary>A level's bucket is its id divided by this.</summary>
    public const int LevelMaskId = 100000;

    public const int FallbackBucket = 1;
    public const int SpecificBucketId = 100;

    public List<int> AllBucketsIDs => [.. content.BucketIds];

    public static int PairInContainersChanceByBucket(int bucket) => bucket switch
    {
        33 or 34 or 35 => 55,
        45 or 46 or 47 => 60,
        81 => 80,
        82 or 96 => 70,
        _ => LevelData.DefaultPairsChance,
    };

    /// <summary>
    /// Splits at the first bar at most, so "8100042|a|b" gives "8100042", and a bare id comes back
    /// as it is, trimmed.
    /// </summary>
    public static string GetLevelId(string data) => data.Split('|', 2)[0].Trim();

    public LevelData GetCurrentLevelData() => Choose(playerLevelVariable.Value);

    /// <summary>The level of a saved board again, for a restart; another level when the catalogue has lost that one.</summary>
    public LevelData GetLevelData(BoardData boardData)
    {
        // The division comes before the ??, so an id that is no number stays null and lands in
        // bucket 1. Id 8100042 gives bucket 81.
        int bucket = LevelLine.Number(boardData.Id) / LevelMaskId ?? FallbackBucket;
        var entry = GetProgressionData(boardData.Level);
        // The saved line may exist and still fail to build; Choose then takes over, as it does for
        // a missing line.
        if (GetLevel(bucket, boardData.Id) is { } line)
            return TryToBuild(new BucketLine(line, bucket), entry) ?? Choose(boardData.Level);

        CoreLogger.Warning($"Level {boardData.Id} is not in the catalogue; another takes its place.");
        return Choose(boardData.Level);
    }

    /// <exception cref="LevelFormatException">There is no such line, or it cannot be built.</exception>
    public LevelData GetLevelData(int levelId, LevelDifficulty difficulty, int time, string? theme, bool isBonus) => Parse(
        GetLevel(levelId / LevelMaskId, levelId) ?? throw new LevelFormatException(IdText(levelId), "id", "no line has it"),
        difficulty, time, theme, isBonus);

    /// <summary>Parses any line, by default with the pairs chance of its own bucket.</summary>
    /// <exception cref="LevelFormatException">The line cannot be built.</exception>
    public LevelData Parse(
        string line, LevelDifficulty difficulty, int time, string? theme = null, bool isBonus = false, int? bucket = null)
    {
        // Built before the chance is looked up, because BucketId is read from the level when the
        // caller names no bucket.
        var level = new LevelData(line, difficulty, time, theme, isBonus);
        int pairsChance = PairInContainersChanceByBucket(bucket ?? level.BucketId);
        level.ParseLevelData(content.Dimensions, content.Tags, itemsManager, pairsChance);
        return level;
    }

    public ProgressionData GetProgressionData(int level) => config.LevelsProgressionConfig.Value.EntryFor(level);

    /// <summary>
    /// A forced label changes what is reported here, while TryToBuild goes on parsing with the
    /// entry's own Difficulty.
    /// </summary>
    public LevelDifficulty GetLevelDifficultyLabel(int level)
    {
        var entry = GetProgressionData(level);
        return GameData.ParseLevelDifficulty(entry.ForceDifficultyLabel is { Length: > 0 } forced ? forced : entry.Difficulty);
    }

    /// <summary>A specific level hides a bucket's line of the same id.</summary>
    public string? GetLevel(int bucket, string currentId)
    {
        return GetSpecificLevels().Find(HasTheId)?.Trim() ?? GetLevelsInBucket(bucket).Find(HasTheId);

        // The bar is part of the match, so id 12 does not find a line that starts with "123|". The
        // id must open the line, with no space before the bar.
        bool HasTheId(string line) => line.StartsWith(currentId + "|", StringComparison.Ordinal);
    }

    public string? GetLevel(int bucket, int currentId) => GetLevel(bucket, IdText(currentId));

    public List<string> GetLevelsInBucket(int bucket) => content.LinesOf(bucket);

    public List<string> GetSpecificLevels() => content.LinesOf(SpecificBucketId);

    public List<string> GetLevelsIdsInBucket(int bucket) => GetLevelsInBucket(bucket).ConvertAll(GetLevelId);

    /// <summary>
    /// With idOnly the entries may be bare ids; otherwise an entry without a bar, or with nothing
    /// before it, is dropped as well. When there are no exclusions the same list is returned,
    /// without that check.
    /// </summary>
    public List<string> FilterLevelsByExclusionList(List<string> levels, string? difficulty, bool idOnly)
    {
        if (config.Exclusions.Value.levels_exclusion_list is not { Count: > 0 } exclusions)
            return levels;

        var excluded = exclusions.Where(exclusion => exclusion.AppliesAt(difficulty)).Select(each => each.LevelId).ToHashSet();
        return levels.FindAll(level =>
            (idOnly || level.IndexOf('|', StringComparison.Ordinal) > 0) && !excluded.Contains(GetLevelId(level)));
    }

    internal static string IdText(int id) => id.ToString(CultureInfo.InvariantCulture);

    private LevelData Choose(int playerLevel)
    {
        var entry = GetProgressionData(playerLevel);
        // The chain is lazy, so parsing stops at the first line that builds, and Distinct spares a
        // repeated candidate a second attempt.
        return new LineChoice(this, entry, playerLevel, randomLevelVariable).Candidates()
            .Distinct()
            .Select(line => TryToBuild(line, entry))
            .FirstOrDefault(level => level is not null)
            ?? throw new InvalidDataException($"No line of the catalogue can be built for player level {playerLevel}.");
    }

    /// <summary>
    /// Gives null for a LevelFormatException, so that the caller can move on to another line; other
    /// exceptions pass through.
    /// </summary>
    private LevelData? TryToBuild(BucketLine line, ProgressionData entry)
    {
        try
        {
            var difficulty = GameData.ParseLevelDifficulty(entry.Difficulty);
            var level = Parse(line.Text, difficulty, entry.Time, entry.Theme, entry.IsBonus, line.Bucket);
            // Thrown to be caught just below, so that an empty level is logged and replaced like a
            // malformed one.
            if (level.TotalItems == 0)
                throw new LevelFormatException(level.Id, "positions", "the level has no items");

            // Stays inside the try, so a LevelFormatException raised here also rejects the line.
            level.InitializeObstacleItems(entry, config.Obstacles.Value);
            return level;
        }
        catch (LevelFormatException fault)
        {
            CoreLogger.Error($"{fault.Message} Another level takes its place.");
            return null;
        }
    }
}

/// <summary>The remote records that steer the catalogue.</summary>
public sealed record LevelsConfig(
    Variable_Configurable<LevelsProgressionData> LevelsProgressionConfig,
    Variable_Configurable<LevelsExclusionListConfig> Exclusions,
    Variable_Configurable<ObstaclesParametersConfig> Obstacles);
