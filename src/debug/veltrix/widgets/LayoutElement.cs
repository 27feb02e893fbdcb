namespace Veltrix;

/// <summary>An empty rectangle that asks its group for a size, and for a share of the room that is left.</summary>
public sealed class LayoutElement(
    string name = "layout element", IEnumerable<Element>? children = null, float preferredWidth = 0, float preferredHeight = 0,
    float flexibleWidth = 0, float flexibleHeight = 0, RefElementBase? reference = null)
    : Element(name, children, reference: reference)
{
    protected override Node CreateNode() =>
        new Node().With(
            new LayoutSizes(new Vector2(preferredWidth, preferredHeight), new Vector2(flexibleWidth, flexibleHeight)));
}
