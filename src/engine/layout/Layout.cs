namespace Larkspin;

/// <summary>
/// A node that places its children and, unless it is given a size, fits them. It works when a size or place is read after
/// a change, so those are never stale. Widths come first, since the height of wrapped text depends on them.
/// </summary>
public abstract class Layout : Node
{
    private readonly List<Node> _items = [];
    private bool _itemsAreStale = true;
    private float? _naturalWidth;
    private float? _naturalHeight;
    private float? _arrangedWidth;
    private float? _arrangedHeight;

    public Insets Padding { get; set => Reshape(ref field, value); }

    /// <summary>The children that take part: the active ones that neither ignore the layout nor fill it.</summary>
    protected List<Node> Items
    {
        get
        {
            if (_itemsAreStale)
                GatherItems();
            return _items;
        }
    }

    protected sealed override float NaturalWidth => _naturalWidth ??= MeasureWidth() + Padding.Horizontal;

    protected sealed override float NaturalHeight
    {
        get
        {
            EnsureWidths();
            return _naturalHeight ??= MeasureHeight() + Padding.Vertical;
        }
    }

    internal float WidthOf(Node item)
    {
        EnsureWidths();
        return item.Slot.Width / item.Zoom;
    }

    internal float HeightOf(Node item)
    {
        EnsureHeights();
        return item.Slot.Height / item.Zoom;
    }

    /// <summary>The item's pivot from this node's top left corner, y up.</summary>
    internal Vector2 OriginOf(Node item)
    {
        EnsureHeights();
        var down = item.Slot.At(item.Pivot with { Y = 1 - item.Pivot.Y });
        return down with { Y = -down.Y };
    }

    /// <summary>The width that the items need, without padding.</summary>
    protected abstract float MeasureWidth();

    protected abstract float MeasureHeight();

    /// <summary>Calls <see cref="PlaceHorizontally"/> for every item, given the width inside the padding.</summary>
    protected abstract void ArrangeHorizontally(float width);

    protected abstract void ArrangeVertically(float height);

    protected void PlaceHorizontally(Node item, float left, float width) =>
        item.Slot = new Rect(item.Slot.Min with { X = Padding.Left + left }, item.Slot.Size with { X = width });

    /// <summary>The top is measured downwards.</summary>
    protected void PlaceVertically(Node item, float top, float height) =>
        item.Slot = new Rect(item.Slot.Min with { Y = Padding.Top + top }, item.Slot.Size with { Y = height });

    protected override void InvalidateLayout()
    {
        _itemsAreStale = true;
        _naturalWidth = _naturalHeight = _arrangedWidth = _arrangedHeight = null;
        base.InvalidateLayout();
    }

    private protected override void OnChildrenChanged() => InvalidateLayout();

    private void GatherItems()
    {
        _itemsAreStale = false;
        _items.Clear();
        for (int i = 0; i < Children.Count; i++)
        {
            if (Children[i].IsArranged)
                _items.Add(Children[i]);
        }
    }

    private void EnsureWidths()
    {
        float width = Width;
        if (_arrangedWidth == width)
            return;

        _arrangedWidth = width;
        _naturalHeight = _arrangedHeight = null;
        ArrangeHorizontally(width - Padding.Horizontal);
    }

    private void EnsureHeights()
    {
        EnsureWidths();
        float height = Height;
        if (_arrangedHeight == height)
            return;

        _arrangedHeight = height;
        ArrangeVertically(height - Padding.Vertical);
    }
}
