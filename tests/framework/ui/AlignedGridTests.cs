/*
 * Checks where a grid puts the last of six cells as its alignment, start corner, axis and
 * constraint vary.
 */
namespace Sorting.Tests;

public sealed class AlignedGridTests
{
    private static readonly Vector2 Area = new(430, 410);

    /// <summary>
    /// The numbers fit cells of 100 with gaps of 10: four columns leave two cells for the last row,
    /// 210 wide, which centred starts at (430 - 210) / 2 = 110 and so has its last cell at 220.
    /// </summary>
    public static TheoryData<AlignedGrid, float, float> LastOfSix => new()
    {
        { new AlignedGrid(), 220, 210 },
        { new AlignedGrid { IncompleteRowAlignment = IncompleteRowAlignment.Left }, 110, 210 },
        { new AlignedGrid { IncompleteRowAlignment = IncompleteRowAlignment.Right }, 330, 210 },
        { new AlignedGrid { VerticalAlignment = GridVerticalAlignment.Bottom }, 220, 310 },
        { new AlignedGrid { StartCorner = GridCorner.LowerRight }, 110, 100 },
        { new AlignedGrid { StartAxis = GridAxis.Vertical }, 275, 210 },
        { new AlignedGrid { Constraint = GridConstraint.FixedRowCount, ConstraintCount = 2 }, 220, 210 },
        { new AlignedGrid { Constraint = GridConstraint.FixedColumnCount, ConstraintCount = 0 }, 0, 430 },
    };

    [Theory]
    [MemberData(nameof(LastOfSix))]
    public void The_last_cell_follows_the_alignments(AlignedGrid grid, float x, float y) =>
        Assert.Equal(new Vector2(x, y), grid.CellPosition(index: 5, count: 6, Area));
}
