namespace Veltrix;

/// <summary>Children from top to bottom.</summary>
public sealed class VerticalGroup(
    string name = "vertical group", IEnumerable<Element>? children = null, Insets padding = default, float? spacing = null,
    Vector2? childAlignment = null, ChildSizing? sizing = null, Geometry geometry = default, RefElementBase? reference = null)
    : HorizontalOrVerticalGroup<VerticalLayout>(
        name, children, padding, childAlignment, spacing, sizing, geometry, active: true, reference);
