namespace Larkspin;

/// <summary>Lays its children out in the cells of an <see cref="AlignedGrid"/>, inside its padding.</summary>
public class UI_AlignedGridLayoutGroup(AlignedGrid grid) : Layout
{
    public AlignedGrid Grid { get; set => Reshape(ref field, value); } = grid;

    public int ConstraintCount { get => Grid.ConstraintCount; set => Grid = Grid with { ConstraintCount = value }; }

    private float InnerWidth => Width - Padding.Horizontal;

    // A flexible grid that is given no width has nothing to fit into, and asks for one long row.
    protected override float MeasureWidth() =>
        Grid.PreferredSize(Items.Count, (Grid.CellSize.X + Grid.Spacing.X) * Items.Count).X;

    protected override float MeasureHeight() => Grid.PreferredSize(Items.Count, InnerWidth).Y;

    protected override void ArrangeHorizontally(float width)
    {
        for (int i = 0; i < Items.Count; i++)
            PlaceHorizontally(Items[i], Grid.CellPosition(i, Items.Count, new Vector2(width, 0)).X, Grid.CellSize.X);
    }

    protected override void ArrangeVertically(float height)
    {
        for (int i = 0; i < Items.Count; i++)
            PlaceVertically(Items[i], Grid.CellPosition(i, Items.Count, new Vector2(InnerWidth, height)).Y, Grid.CellSize.Y);
    }
}
