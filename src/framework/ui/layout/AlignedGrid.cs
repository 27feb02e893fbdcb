/*
 * Works out a grid's size and cell positions from the cell count and the area, and places nothing
 * itself. GetUsedGridSize settles columns and rows, and both PreferredSize and CellPosition build
 * on it, so they agree as long as they get the same width. CellPosition reckons from the upper
 * left and mirrors the result at the end.
 */
namespace Larkspin;

public enum GridAxis { Horizontal, Vertical }

public enum GridConstraint { Flexible, FixedColumnCount, FixedRowCount }

public enum GridCorner { UpperLeft, UpperRight, LowerLeft, LowerRight }

public enum IncompleteRowAlignment { Left, Center, Right }

public enum GridVerticalAlignment { Top, Center, Bottom }

/// <summary>The arithmetic of a grid of equal cells whose last, incomplete row can be aligned.</summary>
public sealed record AlignedGrid
{
    public const float Epsilon = 0.0001f;

    public GridAxis StartAxis { get; init; }

    public GridConstraint Constraint { get; init; }

    /// <summary>
    /// At least 1, because LinesFor divides by it.
    /// </summary>
    public int ConstraintCount { get; init => field = Math.Max(value, 1); } = 4;

    public Vector2 CellSize { get; init; } = new(100);

    public Vector2 Spacing { get; init; } = new(10);

    public GridCorner StartCorner { get; init; }

    public IncompleteRowAlignment IncompleteRowAlignment { get; init; } = IncompleteRowAlignment.Center;

    public GridVerticalAlignment VerticalAlignment { get; init; } = GridVerticalAlignment.Center;

    private Vector2 Step => CellSize + Spacing;

    public (int Columns, int Rows) GetUsedGridSize(int count, float width)
    {
        if (count <= 0)
            return (1, 1);
        // The fixed rows count even when cells are too few to fill them: 2 cells in 4 rows give 1
        // column and 4 rows.
        if (Constraint == GridConstraint.FixedRowCount)
            return (LinesFor(count, ConstraintCount), ConstraintCount);

        var columns = Constraint == GridConstraint.FixedColumnCount ? ConstraintCount : ColumnsThatFit(width);
        return (columns, LinesFor(count, columns));
    }

    public Vector2 PreferredSize(int count, float width)
    {
        var (columns, rows) = GetUsedGridSize(count, width);
        return Step * new Vector2(columns, rows) - Spacing;
    }

    /// <summary>A cell's top left corner, measured right and down from the top left corner of the area.</summary>
    public Vector2 CellPosition(int index, int count, Vector2 area)
    {
        var (columns, rows) = GetUsedGridSize(count, area.X);
        var byRows = StartAxis == GridAxis.Horizontal;
        var (row, column) = byRows ? (index / columns, index % columns) : (index % rows, index / rows);
        // Filled by columns, 7 cells in 3 rows leave 3, 2 and 2 per row, and 7 / 3 gives the last
        // row's 2.
        var inLastRow = byRows ? count - (rows - 1) * columns : count / rows;
        var emptyCells = row == rows - 1 ? columns - inLastRow : 0;
        // Negative when the rows overflow the area, so centred rows stick out equally at both
        // ends.
        var spareHeight = Math.Max(area.Y, 0) - (Step.Y * rows - Spacing.Y);

        var x = GetRowStartX(emptyCells) + Step.X * column;
        var y = Step.Y * row + spareHeight * Share((int)VerticalAlignment);
        // Mirroring the finished position turns the alignments round too: Left starts from the
        // right edge when the corner is on the right.
        return new Vector2(
            StartCorner is GridCorner.UpperRight or GridCorner.LowerRight ? area.X - CellSize.X - x : x,
            StartCorner is GridCorner.LowerLeft or GridCorner.LowerRight ? area.Y - CellSize.Y - y : y);
    }

    private float GetRowStartX(int emptyCells) => Step.X * emptyCells * Share((int)IncompleteRowAlignment);

    /// <summary>
    /// Adding one spacing makes up for the gap that the last column lacks: a width of 430 gives 440
    /// / 110 = 4. Epsilon keeps a small rounding error from losing a column.
    /// </summary>
    private int ColumnsThatFit(float width) =>
        Step.X <= Epsilon ? 1 : Math.Max((int)((Math.Max(width, 0) + Spacing.X) / Step.X + Epsilon), 1);

    private static int LinesFor(int count, int perLine) => (count + perLine - 1) / perLine;

    // Both alignments run start, centre, end: none, half or all of the spare room goes before the cells.
    private static float Share(int alignment) => alignment / 2f;
}
