/*
 * Turns the opening levels and the bucket recipes into orders, one for each line, has the seed
 * search make the lines in parallel, then writes a file for each bucket and the progression. The
 * random numbers of a line come from a source seeded with its level id, so they depend neither on
 * threads nor on other orders. All lines are made before the first write, so a level that defeats
 * the search leaves the files as they were.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Sorting.Tools;

/// <summary>Writes every level line and the progression. The same recipes always give the same files.</summary>
public sealed class CatalogueBuilder(LevelWorkshop workshop, IReadOnlyList<ISeedProof> proofs)
{
    private const int Attempts = 20;

    private static readonly JsonSerializerOptions Terse = new()
    {
        IncludeFields = true,
        IgnoreReadOnlyProperties = true,
        DefaultIgnoreCondition = JsonIgnoreCondition.WhenWritingNull,
        TypeInfoResolver = ToolsJson.Default,
    };

    /// <summary>
    /// Shared by the parallel calls of Make, so its Seed must stand concurrent use.
    /// </summary>
    private readonly SeedSearch _search = new(workshop, proofs);

    /// <summary>Returns the number of lines. Nothing is written unless every one of them is proven.</summary>
    public int Build()
    {
        var opening = OpeningLevels.Read(workshop);
        // An opening level ignores the random source and offers the same sketch at each attempt,
        // while a recipe is asked for a new one.
        var orders = opening.Select(level => new Order(level.Sketch.Id, _ => level.Sketch))
            .Concat(BucketRecipe.All.SelectMany(recipe => Enumerable.Range(0, recipe.Lines).Select(index =>
                new Order(recipe.LevelId(index), random => recipe.Sketch(index, workshop.Content.Dimensions, random)))))
            .ToList();
        string[] lines = new string[orders.Count];
        // Each call fills only its own index, which keeps lines paired with orders for the Zip
        // below. An exception from Make arrives wrapped in an AggregateException.
        Parallel.For(0, orders.Count, index => lines[index] = Make(orders[index]));

        var buckets = orders.Zip(lines).GroupBy(made => made.First.LevelId / LevelsReader.LevelMaskId, made => made.Second);
        foreach (var bucket in buckets)
            Write(LevelContent.BucketFile(bucket.Key), string.Join('\n', bucket));
        Write("config/levels_progression.json", Describe(new RoadPlanner(workshop).Plan(opening)));
        return lines.Length;
    }

    // An entry a line, so that a change to the road reads well in a diff.
    private static string Describe(LevelsProgressionData road)
    {
        string multipliers = JsonSerializer.Serialize(road.multipliers_by_difficulty, ToolsJson.Default.SingleArray);
        return $$"""
            {
              "base_gems_per_level": {{road.base_gems_per_level}},
              "multipliers_by_difficulty": {{multipliers}},
              "onboarding": [
            {{Rows(road.onboarding)}}
              ],
              "after_onboarding": [
            {{Rows(road.after_onboarding)}}
              ]
            }
            """;

        static string Rows(List<ProgressionData> entries) =>
            string.Join(",\n", entries.Select(entry => $"    {JsonSerializer.Serialize(entry, Terse)}"));
    }

    private string Make(Order order)
    {
        // Made once, outside the loop, so that a retry continues the sequence; a source made anew
        // for each attempt would repeat the same draws.
        var random = new RandomSource(order.LevelId);
        for (int attempt = 0; attempt < Attempts; attempt++)
        {
            if (_search.Seed(order.Sketch(random), random) is { } line)
                return line;
        }

        throw new InvalidDataException($"Level {order.LevelId} could not be proven winnable in {Attempts} attempts.");
    }

    private void Write(string file, string text) => File.WriteAllText(workshop.Folder.PathOf(file), text + "\n");

    private sealed record Order(int LevelId, Func<RandomSource, LevelSketch> Sketch);
}
