/*
 * Adds spacing and child sizing to the padding and alignment that LayoutGroup already gives the
 * node. CreateNode has the base build the TLayout first and then sets both on it.
 */
namespace Veltrix;

/// <summary>Children in a line, 50 apart and filling it unless told otherwise.</summary>
public class HorizontalOrVerticalGroup<TLayout>(
    string name = "layout group", IEnumerable<Element>? children = null, Insets padding = default, Vector2? childAlignment = null,
    float? spacing = null, ChildSizing? sizing = null, Geometry geometry = default, bool active = true,
    RefElementBase? reference = null)
    : LayoutGroup<TLayout>(name, children, padding, childAlignment, geometry, active, reference)
    where TLayout : GroupLayout, new()
{
    private const float DefaultSpacing = 50;

    protected override GroupLayout CreateNode()
    {
        // Only null counts as not given, so a spacing of 0 stays 0.
        var layout = base.CreateNode();
        (layout.Spacing, layout.Sizing) = (spacing ?? DefaultSpacing, sizing ?? new ChildSizing());
        return layout;
    }
}
