/*
 * Turns one definition line into a level that can be played. The constructor cuts only the id from
 * the line; ParseLevelData then reads the rest through a LevelLine and collects the cells in a
 * LevelGrid. InitializeDynamicData comes after parsing, since the type, the seed and the
 * containers are set there. InitializeObstacleItems draws the mystery items separately, from the
 * progression entry and the obstacle settings.
 */
using System.Globalization;

namespace Sorting.Level;

/// <summary>One level's definition line, the settings it is played with and, once parsed, its containers.</summary>
public sealed class LevelData
{
    public const int DefaultPairsChance = 50;

    private const int PairsShift = 10;

    private readonly string _rawData;

    public LevelData(string data, LevelDifficulty difficulty, int time, string? theme, bool isBonus)
    {
        int idEnd = data.IndexOf('|', StringComparison.Ordinal);
        Id = idEnd >= 0 ? data[..idEnd] : throw new LevelFormatException(data.Trim(), "id", "the line has no \"|\"");
        // An id that is not a whole number gives bucket -1 instead of an error.
        BucketId = int.TryParse(Id, CultureInfo.InvariantCulture, out int number) ? number / LevelsReader.LevelMaskId : -1;
        _rawData = data;
        Difficulty = difficulty;
        Time = time;
        ThemeId = theme ?? "";
        IsBonus = isBonus;
    }

    public LevelDifficulty Difficulty { get; }

    public string Id { get; }

    public int BucketId { get; }

    public int Seed { get; set; }

    public int TotalItems { get; private set; }

    public BoardDimensions Dimensions { get; private set; } = BoardDimensions.Standard;

    public LevelType Type { get; private set; }

    public string ThemeId { get; }

    /// <summary>One entry a grid cell, at the index of its id.</summary>
    public List<ContainerDataSimplified> Containers { get; private set; } = [];

    public int Time { get; }

    public bool IsBonus { get; }

    public int MysteryItemsCount { get; private set; }

    public int[]? MysteryItemsWeights { get; private set; }

    public int PairsInContainerChance { get; private set; } = DefaultPairsChance;

    public bool IsGenerated => Type == LevelType.Generated;

    /// <exception cref="LevelFormatException">The line cannot be built.</exception>
    public void ParseLevelData(
        DimensionsManager dimensionsManager, TagsManager tagsManager, ItemsManager itemsManager, int pairsInContainerChance)
    {
        var line = new LevelLine(Id, _rawData);
        Seed = line.ReadSeed(Difficulty);
        // Sign gives +1 below Medium, 0 at Medium and -1 above it. From 50, Easy and VeryEasy both
        // get 60, Medium 50, Hard and VeryHard 40. The result is not clamped to any range.
        PairsInContainerChance = pairsInContainerChance + (Math.Sign(LevelDifficulty.Medium - Difficulty) * PairsShift);
        Type = line.Type;

        var grid = new LevelGrid(line, dimensionsManager);
        var kinds = line.ReadKinds(ThemeId, itemsManager);
        // The index of a kind selects its positions in the line. TotalItems is added to and not
        // reset, so parsing the same object twice would count its items twice.
        foreach (var (index, kind) in kinds.Index())
            TotalItems += grid.Place(kind, line.PositionsOf(index));

        // Tags come after the items, because placing an item can create a container that the line
        // did not list, and a tag on a cell without a container is dropped.
        foreach (string entry in line.TagsAfter(kinds.Count))
            grid.Tag(entry, tagsManager);

        if (IsGenerated)
            grid.RequireThreeOfEachKind();
        Dimensions = grid.Dimensions;
        Containers = grid.Cells;
    }

    public void InitializeObstacleItems(ProgressionData progressionData, ObstaclesParametersConfig obstaclesParameters)
    {
        var mystery = obstaclesParameters.mystery_items_data;
        // If the chance fails, the count stays 0 and the weights stay null.
        if (!GameData.CanDoWithChance(mystery.chance_to_appear))
            return;

        // The upper end of Range is exclusive, hence the + 1: [2, 4] draws 2, 3 or 4. A missing or
        // empty array gives 0, and entries after the second are ignored.
        MysteryItemsCount = progressionData.ObstaclesData?.mystery_count switch
        {
            [var exactly] => exactly,
            [var least, var most, ..] => Engine.Current.Random.Range(least, most + 1),
            _ => 0,
        };
        MysteryItemsWeights = mystery.weight_by_layer;
    }

    /// <summary>Deals the items of a generated level from its seed. Call it once: a second deal starts from the first.</summary>
    public void InitializeDynamicData(bool forceInitialize = false)
    {
        if (IsGenerated || forceInitialize)
            new SeededPlacement(this).Deal();
    }
}
