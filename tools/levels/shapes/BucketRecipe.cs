/*
 * Holds the table of buckets that generated levels come from, and turns a bucket and a line's
 * index into a sketch. The road planner picks a family by level number and a recipe by size, so
 * the order inside a family must run from small to large. Sketch then lays a floor plan on its
 * grid and has it stocked with items.
 */
using static Sorting.Tools.FloorPlans;

namespace Sorting.Tools;

/// <summary>How the lines of one bucket are made. Its lines deepen a little from the first to the last.</summary>
public sealed record BucketRecipe(int Bucket, FloorPlan[] Plans, Stock Stock, int Lines = 14)
{
    private const float DepthGrowth = 0.4f;
    private const int BonusKinds = 24;

    public static BucketRecipe Bonus { get; } = new(96, [.. Medium, .. Small], new Stock(2.2f, MaxKinds: BonusKinds), Lines: 30);

    /// <summary>Each family from its smallest bucket to its largest. The numbers of some buckets give them more pairs.</summary>
    public static IReadOnlyList<BucketRecipe[]> Families { get; } =
    [
        [new(1, Small, new(2.6f)), new(2, Medium, new(2.9f)), new(3, Large, new(3.3f)), new(4, Huge, new(4.2f))],
        [new(11, SmallSingles, new(2.3f)), new(12, MediumSingles, new(2.8f)), new(13, LargeSingles, new(3.4f))],
        [new(21, Small, new(2.6f, Ice: 2)), new(22, Medium, new(2.9f, Ice: 3)), new(23, Large, new(3.5f, Ice: 4))],
        [new(45, OneMovingRow, new(2.2f)), new(46, TwoMovingRows, new(2.5f)), new(47, ManyMovingRows, new(2.9f))],
        [new(33, Small, new(2.6f, Cages: 2)), new(34, Medium, new(2.9f, Cages: 3)), new(35, Large, new(3.5f, Cages: 4))],
        [new(61, SmallFourColumns, new(2.2f)), new(62, MediumFourColumns, new(2.6f)), new(63, LargeFourColumns, new(3.1f))],
        [new(51, ShortMovingColumn, new(1.8f)), new(52, TallMovingColumn, new(2.2f)), new(53, TwoMovingColumns, new(2.6f))],
        [
            new(301, [.. SmallSingles, .. OneMovingRow], new(2.4f, Ice: 1, Cages: 1)),
            new(302, [.. MediumSingles, .. TwoMovingRows, .. MediumFourColumns], new(2.7f, Ice: 2, Cages: 2)),
            new(303, [.. LargeSingles, .. TallMovingColumn, .. LargeFourColumns], new(3.3f, Ice: 3, Cages: 3)),
        ],
        [
            new(81, Falling(Grid.FallingShort), new(1.3f)),
            new(82, Falling(Grid.Falling), new(1.6f)),
            new(83, Falling(Grid.FallingTall), new(2.1f)),
        ],
    ];

    /// <summary>
    /// Bonus stands outside the families so that the planner's rotation through them cannot land on
    /// it; it is added here for callers that need the whole table.
    /// </summary>
    public static IEnumerable<BucketRecipe> All => Families.SelectMany(family => family).Append(Bonus);

    /// <summary>
    /// Dividing an id by the mask must give the bucket back, as the workshop does to find a line.
    /// That holds while index + 1 stays below the mask.
    /// </summary>
    public int LevelId(int index) => (Bucket * LevelsReader.LevelMaskId) + index + 1;

    public LevelSketch Sketch(int index, DimensionsManager grids, RandomSource random)
    {
        var plan = Plans[index % Plans.Length];
        // The first line adds nothing and the last stays just short of the full growth: at depth
        // 2.9 with 14 lines, index 7 gives 2.9 + 0.4 * 7 / 14 = 3.1. The copy leaves the recipe's
        // shared stock unchanged.
        var stock = Stock with { Depth = Stock.Depth + (DepthGrowth * index / Lines) };
        return new LevelSketch(LevelId(index), plan.Grid, new ShelfStocker(stock, random).Fill(plan.Lay(grids)));
    }
}
