namespace Veltrix;

/// <summary>The root of a tree: a canvas over the stage, measured as 1080 by 1920. Its styles begin the cascade.</summary>
public class Screen(
    string name, int order = 0, IEnumerable<Element>? children = null, RefElementBase? reference = null, Styles? styles = null)
    : Element(name, children, Geometry.Centred(ReferenceResolution), reference: reference, styles: styles)
{
    public bool interactable = true;

    private static readonly Vector2 ReferenceResolution = new(1080, 1920);

    public void Instantiate(Node? parent = null) => Instantiate(parent, styles: null);

    protected override Node CreateNode() => new Canvas(order, ReferenceResolution.Y) { BlocksTouches = interactable };
}
