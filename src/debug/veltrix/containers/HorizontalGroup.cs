namespace Veltrix;

/// <summary>Children from left to right.</summary>
public sealed class HorizontalGroup(
    string name = "horizontal group", IEnumerable<Element>? children = null, Insets padding = default,
    Vector2? childAlignment = null, float? spacing = null, ChildSizing? sizing = null, Geometry geometry = default,
    RefElementBase? reference = null)
    : HorizontalOrVerticalGroup<HorizontalLayout>(
        name, children, padding, childAlignment, spacing, sizing, geometry, active: true, reference);
