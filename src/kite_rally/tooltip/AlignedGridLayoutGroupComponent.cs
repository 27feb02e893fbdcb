namespace KiteRally;

/// <summary>The grid of prize views: rows of equal cells, the last one centred.</summary>
public sealed class AlignedGridLayoutGroupComponent(Vector2 cellSize, Vector2 spacing) : UI_AlignedGridLayoutGroup(
    new AlignedGrid { Constraint = GridConstraint.FixedColumnCount, CellSize = cellSize, Spacing = spacing })
{
    /// <summary>The room that so many cells need, with the padding.</summary>
    public Vector2 SizeFor(int count) => Grid.PreferredSize(count, width: 0) + new Vector2(Padding.Horizontal, Padding.Vertical);
}
