namespace Veltrix;

/// <summary>A screen whose children all lie inside the safe area.</summary>
public sealed class ScreenWithSafeArea(
    string name, SafeAreaSystem? safeAreaSystem = null, int order = 0, IEnumerable<Element>? children = null,
    RefElementBase? reference = null, Styles? styles = null)
    : Screen(name, order, [new SafeArea(safeAreaSystem: safeAreaSystem, children: children)], reference, styles);
