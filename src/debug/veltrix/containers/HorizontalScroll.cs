namespace Veltrix;

/// <summary>A row that scrolls. Centred, it stays in the middle for as long as it is narrower than the viewport.</summary>
public sealed class HorizontalScroll(
    string name = "horizontal scroll", float spacing = HorizontalScroll.DefaultSpacing, bool centerElements = false,
    IEnumerable<Element>? children = null, RefElementBase? reference = null)
    : Scroll<HorizontalScrollStyle>(name, RowOf(children, spacing), horizontal: true, reference)
{
    protected override void InstantiateChildren(Styles styles)
    {
        base.InstantiateChildren(styles);
        if (!centerElements)
            return;

        var listener = new RectTransformChangeListener();
        listener.Subscribe(FillViewport);
        Viewport.Add(listener);
    }

    private static HorizontalGroup RowOf(IEnumerable<Element>? children, float spacing) => new(
        "content", children, Insets.Symmetric(EndPadding, 0), childAlignment: null, spacing, ChildSizing.None,
        Geometry.Between(Anchors.BottomLeft, Anchors.TopLeft) with { Pivot = Anchors.Left });
}
