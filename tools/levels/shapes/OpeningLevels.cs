/*
 * Turns the text of the opening levels into sketches with a difficulty. Read splits the text into
 * blocks of words, ReadLevel takes the first row of a block as its heading, and Sketch lays out
 * the floor plan and has Stock fill each container from its own word. Malformed headings, stack
 * counts and obstacle names stop the reading with an InvalidDataException.
 */
using System.Globalization;

namespace Sorting.Tools;

/// <summary>Reads the hand-drawn opening levels; the head of their file explains the notation.</summary>
public static class OpeningLevels
{
    public const string File = "levels/opening.txt";

    /// <summary>
    /// A blank line ends a level, and rows that start with ';' are dropped, so a block of such rows
    /// alone yields no level.
    /// </summary>
    public static List<OpeningLevel> Read(LevelWorkshop workshop) =>
    [
        .. workshop.Folder.ReadText(File).ReplaceLineEndings("\n").Split("\n\n")
            .Select(block => block.Split('\n', StringSplitOptions.RemoveEmptyEntries).Where(row => row[0] != ';').ToList())
            .Where(rows => rows.Count > 0)
            .Select(rows => ReadLevel(rows.ConvertAll(Words), workshop.Content.Dimensions)),
    ];

    private static string[] Words(string row) => row.Split(' ', StringSplitOptions.RemoveEmptyEntries);

    private static OpeningLevel ReadLevel(List<string[]> rows, DimensionsManager grids)
    {
        // Three words are required; whatever follows them on the row is the drawing of the floor
        // plan.
        if (rows[0] is not [var number, var difficulty, var gridName, .. var drawing] || !Enum.TryParse(gridName, out Grid grid))
            throw new InvalidDataException($"{File}: \"{string.Join(' ', rows[0])}\" is not the heading of a level.");

        int id = (LevelsReader.SpecificBucketId * LevelsReader.LevelMaskId) + int.Parse(number, CultureInfo.InvariantCulture);
        var sketch = Sketch(id, new FloorPlan(grid, string.Join(' ', drawing)), [.. rows.Skip(1).SelectMany(row => row)], grids);
        return new OpeningLevel(sketch, GameData.ParseLevelDifficulty(difficulty));
    }

    /// <summary>One level in that notation: a floor plan, and a stack for each of its containers.</summary>
    private static LevelSketch Sketch(int id, FloorPlan plan, string[] stacks, DimensionsManager grids)
    {
        var shelves = plan.Lay(grids);
        // Zip stops at the shorter list, so without this check surplus containers or stacks would
        // pass unnoticed.
        if (stacks.Length != shelves.Count)
            throw new InvalidDataException($"{File}: level {id} has {shelves.Count} containers but {stacks.Length} stacks.");

        foreach (var (shelf, stack) in shelves.Zip(stacks))
            Stock(shelf, stack);
        return new LevelSketch(id, plan.Grid, shelves);
    }

    private static void Stock(ShelfSketch shelf, string stack)
    {
        // For example, "AB./xx.:ice3" gives a front layer A, B, free, a second layer of two dealt
        // items, and a Frozen tag of 3.
        string[] parts = stack.Split(':');
        shelf.Layers.Clear();
        shelf.Layers.AddRange(parts[0].Split('/').Select(layer => layer.ToCharArray()));
        foreach (string obstacle in parts.Skip(1))
        {
            int tag = obstacle[..^1] switch
            {
                "ice" => ContainerTag.Frozen,
                "cage" => ContainerTag.Cage,
                _ => throw new InvalidDataException($"{File}: \"{obstacle}\" is not an obstacle."),
            };
            // The parameter is the last character alone, so it has a single digit.
            shelf.Tags[tag] = obstacle[^1] - '0';
        }
    }
}

public sealed record OpeningLevel(LevelSketch Sketch, LevelDifficulty Difficulty);
