/*
 * Measures and places items along one axis and across the other. The base class asks for widths
 * before heights, and each request is compared with the row flag to choose between the two: along
 * the axis lengths add up with spacing, across it the largest counts. Lengths here include the
 * item's zoom.
 */
namespace Larkspin;

/// <summary>Items one after another. An item with a <see cref="Node.Flex"/> shares the room that the others leave.</summary>
public abstract class LinearLayout : Layout
{
    private readonly bool _isRow;

    private protected LinearLayout(bool isRow, float spacing, IEnumerable<Node> children)
    {
        _isRow = isRow;
        Spacing = spacing;
        AddRange(children);
    }

    public float Spacing { get; set => Reshape(ref field, value); }

    /// <summary>Where the items gather when there is room to spare.</summary>
    public Vector2 Alignment { get; set => Reshape(ref field, value); } = Anchors.Center;

    /// <summary>Puts the last item first.</summary>
    public bool Reversed { get; set => Reshape(ref field, value); }

    protected override float MeasureWidth() => Measure(horizontal: true);

    protected override float MeasureHeight() => Measure(horizontal: false);

    protected override void ArrangeHorizontally(float width) => Arrange(horizontal: true, width, Alignment.X);

    /// <summary>
    /// Alignment runs upwards but places are measured from the top, so 1 becomes an offset of 0.
    /// </summary>
    protected override void ArrangeVertically(float height) => Arrange(horizontal: false, height, 1 - Alignment.Y);

    private static float Wanted(Node item, bool horizontal) =>
        (horizontal ? item.PreferredWidth : item.PreferredHeight) * item.Zoom;

    private float Measure(bool horizontal)
    {
        float total = 0, largest = 0;
        foreach (var item in Items)
        {
            float wanted = Wanted(item, horizontal);
            total += wanted;
            largest = Math.Max(largest, wanted);
        }

        // Spacing lies only between items, so none is added for one item or for an empty list.
        return horizontal == _isRow ? total + (Spacing * Math.Max(0, Items.Count - 1)) : largest;
    }

    private void Arrange(bool horizontal, float room, float alignment)
    {
        if (horizontal == _isRow)
            ArrangeAlong(room, alignment);
        else
            ArrangeAcross(room, alignment);
    }

    /// <summary>
    /// Flexible items divide what remains after spacing and the fixed items. In a room of 310 with
    /// spacing 10, a fixed item of 80 and flexes of 1 and 2, the spare 210 is split into 70 and
    /// 140.
    /// </summary>
    private void ArrangeAlong(float room, float alignment)
    {
        float spare = room - (Spacing * (Items.Count - 1)), shares = 0;
        foreach (var item in Items)
        {
            shares += item.Flex;
            spare -= item.Flex > 0 ? 0 : Wanted(item, _isRow);
        }

        // Shares use up the spare room, so alignment matters only without them. Spare may be
        // negative: at -40, centred items start at -20 and overflow both ends equally.
        float start = shares > 0 ? 0 : spare * alignment;
        for (int i = 0; i < Items.Count; i++)
        {
            var item = Items[Reversed ? Items.Count - 1 - i : i];
            float length = item.Flex > 0 ? Math.Max(0, spare) * item.Flex / shares : Wanted(item, _isRow);
            Place(item, _isRow, start, length);
            start += length + Spacing;
        }
    }

    private void ArrangeAcross(float room, float alignment)
    {
        foreach (var item in Items)
        {
            bool stretches = _isRow ? item.StretchesY : item.StretchesX;
            // A stretching item's own size is added to the room, not replaced by it: 20 in a room
            // of 200 gives 220, centred from -10.
            float length = Wanted(item, !_isRow) + (stretches ? room : 0);
            Place(item, !_isRow, (room - length) * (stretches ? 0.5f : alignment), length);
        }
    }

    private void Place(Node item, bool horizontal, float start, float length)
    {
        if (horizontal)
            PlaceHorizontally(item, start, length);
        else
            PlaceVertically(item, start, length);
    }
}
