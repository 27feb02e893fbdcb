/*
 * Computes sizes and places for a row or column, with one set of methods serving both axes through
 * a `horizontal` flag. The measuring overrides report what the items need, and the arranging
 * overrides then pass the available room to `Arrange`. Along the group's own axis items follow one
 * another and share the spare room, while across it each is placed by itself. Both ways end in
 * `PlaceInCell`.
 */
namespace Veltrix;

/// <summary>A row or a column that, on each axis, may set its children's sizes and may make them share the spare room.</summary>
public abstract class GroupLayout(bool isRow) : Layout
{
    public Vector2 ChildAlignment { get; set => Reshape(ref field, value); } = Anchors.Center;

    public float Spacing { get; set => Reshape(ref field, value); }

    public ChildSizing Sizing { get; set => Reshape(ref field, value); } = new();

    /// <summary>The room that its children and padding ask for.</summary>
    public float ContentLength(bool horizontal) => Measure(horizontal) + (horizontal ? Padding.Horizontal : Padding.Vertical);

    protected override float MeasureWidth() => Measure(horizontal: true);

    protected override float MeasureHeight() => Measure(horizontal: false);

    protected override void ArrangeHorizontally(float width) => Arrange(horizontal: true, width, ChildAlignment.X);

    /// <summary>
    /// Alignment counts upwards but places count down from the top, so it is flipped: a Y of 1
    /// gives 0, the top edge.
    /// </summary>
    protected override void ArrangeVertically(float height) => Arrange(horizontal: false, height, 1 - ChildAlignment.Y);

    private static float On(bool horizontal, Vector2 pair) => horizontal ? pair.X : pair.Y;

    private bool Controls(bool horizontal) => horizontal ? Sizing.ControlWidth : Sizing.ControlHeight;

    /// <summary>
    /// A `LayoutSizes` component wins over a nested group's content length, and both count only on
    /// an axis that the group controls. Otherwise the item's present size is used.
    /// </summary>
    private float Preferred(Node item, bool horizontal) =>
        Controls(horizontal) && item.Get<LayoutSizes>() is { } sizes ? On(horizontal, sizes.Preferred)
        : Controls(horizontal) && item is GroupLayout group ? group.ContentLength(horizontal)
        : On(horizontal, item.Size);

    private float Flexible(Node item, bool horizontal)
    {
        float asked = Controls(horizontal) && item.Get<LayoutSizes>() is { } sizes ? On(horizontal, sizes.Flexible) : 0;
        // Forced expansion gives each item a share of at least 1, even one that asked for none.
        return (horizontal ? Sizing.ForceExpandWidth : Sizing.ForceExpandHeight) ? Math.Max(1, asked) : asked;
    }

    private float Measure(bool horizontal)
    {
        // Three items of 100 with a spacing of 10 measure 320 along the group and 100 across it.
        // The `Max` keeps an empty group from a negative length.
        float total = Spacing * Math.Max(0, Items.Count - 1), largest = 0;
        foreach (var item in Items)
        {
            total += Preferred(item, horizontal);
            largest = Math.Max(largest, Preferred(item, horizontal));
        }

        return horizontal == isRow ? total : largest;
    }

    private void Arrange(bool horizontal, float room, float alignment)
    {
        if (horizontal == isRow)
        {
            ArrangeAlong(room, alignment);
            return;
        }

        foreach (var item in Items)
        {
            // Across the group, a flexible item gets the whole room and another gets what it
            // prefers, capped at the room.
            float cell = Flexible(item, horizontal) > 0 ? room : Math.Min(room, Preferred(item, horizontal));
            PlaceInCell(item, horizontal, (room - cell) * alignment, cell, alignment);
        }
    }

    private void ArrangeAlong(float room, float alignment)
    {
        // Never negative, so items that need more than the room keep their preferred lengths and
        // run past the end.
        float spare = Math.Max(0, room - Measure(isRow));
        float shares = Items.Sum(item => Flexible(item, isRow));
        // If any item is flexible, the cells use up the spare room and nothing is left to align.
        float start = shares > 0 ? 0 : spare * alignment;
        foreach (var item in Items)
        {
            // In a room of 1000 without spacing, preferred lengths of 300, 0 and 300 with shares
            // 0, 1 and 0 leave 400 spare, so the cells are 300, 400 and 300.
            float cell = Preferred(item, isRow) + (shares > 0 ? spare * Flexible(item, isRow) / shares : 0);
            PlaceInCell(item, isRow, start, cell, alignment);
            start += cell + Spacing;
        }
    }

    private void PlaceInCell(Node item, bool horizontal, float start, float cell, float alignment)
    {
        // An uncontrolled item keeps its length and is aligned within its cell: 100 in a cell of
        // 200 at alignment 0.5 starts 50 in.
        float length = Controls(horizontal) ? cell : Preferred(item, horizontal);
        if (horizontal)
            PlaceHorizontally(item, start + ((cell - length) * alignment), length);
        else
            PlaceVertically(item, start + ((cell - length) * alignment), length);
    }
}

/// <summary>On which axes a group sets its children's sizes, and on which it spreads them over its spare room.</summary>
public sealed record ChildSizing(
    bool ControlWidth = true, bool ControlHeight = true, bool ForceExpandWidth = true, bool ForceExpandHeight = true)
{
    public static ChildSizing None { get; } = new(false, false, false, false);
}
