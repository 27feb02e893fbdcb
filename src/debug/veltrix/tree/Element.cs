namespace Veltrix;

/// <summary>Describes a rectangle and its children. Nothing is in the scene until the tree's root is instantiated.</summary>
public class Element
{
    public Vector2 anchorPosition;
    public Vector2 anchorMin;
    public Vector2 anchorMax;
    public Vector2 pivot;
    public Vector2 sizeDelta;
    public Vector2 localScale = Vector2.One;
    public Action<Node>? onInstantiated;

    private readonly string _name;
    private readonly List<Element> _children;
    private readonly bool _active;
    private readonly Styles? _styles;
    private Node? _transform;

    /// <summary>With no geometry given, it stretches over its whole parent.</summary>
    public Element(
        string name = "element", IEnumerable<Element>? children = null, Geometry geometry = default, bool active = true,
        RefElementBase? reference = null, Styles? styles = null)
    {
        (_name, _children, _active, _styles) = (name, [.. children ?? []], active, styles);
        anchorPosition = geometry.AnchorPosition ?? Vector2.Zero;
        anchorMin = geometry.AnchorMin ?? Anchors.BottomLeft;
        anchorMax = geometry.AnchorMax ?? Anchors.TopRight;
        pivot = geometry.Pivot ?? Anchors.Center;
        sizeDelta = geometry.SizeDelta ?? Vector2.Zero;
        reference?.element = this;
    }

    /// <summary>The node that was made for it.</summary>
    public Node Transform => _transform ?? throw new InvalidOperationException("Component not instantiated yet");

    public bool IsInstantiated { get; private set; }

    /// <param name="parent">Null for the stage itself.</param>
    public virtual void Instantiate(Node? parent, Styles? styles)
    {
        var merged = _styles.With(styles);
        InstantiateComponent(parent, merged);
        InstantiateChildren(merged);
        ApplyStyling(merged);
        IsInstantiated = true;
        onInstantiated?.Invoke(Transform);
    }

    /// <summary>Changes the description only: a child that is added after instantiation is never made.</summary>
    public virtual void AddChild(Element child) => _children.Add(child);

    protected static T Instantiated<T>(T? component) where T : class =>
        component ?? throw new InvalidOperationException("Component not instantiated");

    /// <summary>The kind of node that gives the element its behaviour.</summary>
    protected virtual Node CreateNode() => new();

    protected virtual void InstantiateComponent(Node? parent, Styles styles)
    {
        var node = _transform = CreateNode().Named(_name);
        (node.Scale, node.AnchorMin, node.AnchorMax) = (localScale, anchorMin, anchorMax);
        (node.Position, node.Pivot, node.Size, node.Active) = (anchorPosition, pivot, sizeDelta, _active);

        // A group places its children itself, whatever their anchors say.
        if (parent is GroupLayout)
            node.At(Anchors.Center);
        (parent ?? Engine.Current.Root).Add(node);
    }

    protected virtual void InstantiateChildren(Styles styles) => _children.ForEach(child => child.Instantiate(Transform, styles));

    protected virtual void ApplyStyling(Styles styles)
    {
    }
}
