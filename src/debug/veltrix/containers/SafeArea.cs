namespace Veltrix;

/// <summary>Keeps its children out of notches and system bars; with no service given, those of this device.</summary>
public sealed class SafeArea(
    string name = "safe area", SafeAreaSystem? safeAreaSystem = null, IEnumerable<Element>? children = null,
    RefElementBase? reference = null)
    : Element(name, children, new Geometry(Pivot: Anchors.BottomLeft), reference: reference)
{
    protected override Node CreateNode() =>
        new Node().With(safeAreaSystem is null ? new SimpleSafeArea() : new SafeAreaBehaviour(safeAreaSystem));
}
