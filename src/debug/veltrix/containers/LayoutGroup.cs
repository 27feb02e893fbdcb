/*
 * Creates a TLayout node with the given padding and alignment, centred when none is given, and
 * passes the rest to Element. Derived groups extend CreateNode to set more.
 */
namespace Veltrix;

/// <summary>An element whose node places its children.</summary>
public class LayoutGroup<TLayout>(
    string name = "layout group", IEnumerable<Element>? children = null, Insets padding = default, Vector2? childAlignment = null,
    Geometry geometry = default, bool active = true, RefElementBase? reference = null)
    : Element(name, children, geometry, active, reference) where TLayout : GroupLayout, new()
{
    protected override GroupLayout CreateNode() =>
        new TLayout { Padding = padding, ChildAlignment = childAlignment ?? Anchors.Center };
}
