using System.Collections;

namespace Larkspin;

/// <summary>A rectangle in the scene tree. Later children are drawn over earlier ones.</summary>
public partial class Node : SceneObject, IEnumerable<Node>
{
    private readonly List<Node> _children = [];
    private readonly List<Component> _components = [];
    private int _contentsVersion;

    /// <summary>What tests and tools find it by.</summary>
    public string Name { get; set; } = "";

    public Node? Parent { get; private set; }

    public IReadOnlyList<Node> Children => _children;

    /// <summary>Its opacity and that of everything beneath it.</summary>
    public float Alpha { get; set; } = 1;

    /// <summary>Whether the pointer can hit its own rectangle. What is hit hides the pointer from all that lies behind.</summary>
    public bool Touchable { get; set; }

    /// <summary>False lets the pointer through this node and everything beneath it.</summary>
    public bool BlocksTouches { get; set; } = true;

    /// <summary>False makes the controls at and beneath this node ignore the pointer, though they still stop it.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>Whether children are drawn and hit only inside its rectangle.</summary>
    public bool Masks { get; set; }

    public float MaskRadius { get; set; }

    /// <summary>Lifts it and its children into a layer of that order, out of any mask above.</summary>
    public int? SortingOrder { get; set; }

    /// <summary>Keeps the tweens, routines and updates at and beneath it going while game time is stopped.</summary>
    public bool IgnoresTimeStop { get; set; }

    public bool IsInteractable => Interactable && (Parent?.IsInteractable ?? true);

    /// <summary>Its opacity as drawn.</summary>
    public float StageAlpha => Alpha * (Parent?.StageAlpha ?? 1);

    public int SiblingIndex
    {
        get => Parent?._children.IndexOf(this) ?? 0;
        set => Parent?.Insert(value, this);
    }

    internal override bool RunsOnRealTime => IgnoresTimeStop || Parent is { RunsOnRealTime: true };

    private protected override bool IsHostEnabled => Parent is { IsEnabled: true };

    /// <summary>Makes the node the last child, taking it from its parent if it has one.</summary>
    public void Add(Node child) => Insert(int.MaxValue, child);

    public void Add(Component component)
    {
        _components.Add(component);
        _contentsVersion++;
        component.AttachTo(this);
    }

    public void AddRange(IEnumerable<Node> children)
    {
        foreach (var child in children.ToArray())
            Add(child);
    }

    public void Insert(int index, Node child)
    {
        if (IsWithin(child))
            throw new InvalidOperationException($"{child} cannot be put inside itself.");
        if (child.IsDestroyed)
            throw new InvalidOperationException($"{child} has been destroyed.");

        child.Parent?.Unlink(child);
        _children.Insert(Math.Clamp(index, 0, _children.Count), child);
        _contentsVersion++;
        child.Parent = this;
        OnChildrenChanged();
        child.Refresh();
    }

    /// <summary>Takes a child out of the scene; it can be added again.</summary>
    public void Remove(Node child)
    {
        if (child.Parent != this)
            return;
        Unlink(child);
        child.Refresh();
    }

    public void DestroyChildren()
    {
        foreach (var child in _children.ToArray())
            child.Destroy();
    }

    public void BringToFront() => Parent?.Add(this);

    public bool IsWithin(Node ancestor) => this == ancestor || (Parent?.IsWithin(ancestor) ?? false);

    /// <summary>This node or its first component, whichever is a <typeparamref name="T"/>.</summary>
    public T? Get<T>() where T : class => this as T ?? _components.Find(static component => component is T) as T;

    public T? FindAbove<T>() where T : class => Get<T>() ?? Parent?.FindAbove<T>();

    /// <summary>The nodes and components of a type at and beneath this node, in drawing order.</summary>
    public IEnumerable<T> FindAll<T>(bool includeInactive = false) where T : class
    {
        var found = new List<T>();
        Collect(found, includeInactive);
        return found;
    }

    /// <summary>The first active node of a type, and of a name if one is given, at or beneath this one.</summary>
    public T? Find<T>(string? name = null) where T : Node =>
        FindAll<T>().FirstOrDefault(node => name is null || node.Name == name);

    public override string ToString() => Name.Length > 0 ? $"{GetType().Name} '{Name}'" : GetType().Name;

    IEnumerator<Node> IEnumerable<Node>.GetEnumerator() => _children.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => _children.GetEnumerator();

    internal void Forget(Component component)
    {
        _components.Remove(component);
        _contentsVersion++;
    }

    /// <summary>Adds what the node itself shows, which goes behind its children.</summary>
    protected internal virtual void Draw(DrawList list, Rect rect)
    {
    }

    private protected virtual void OnChildrenChanged()
    {
    }

    private protected override void OnActiveChanged() => Parent?.OnChildrenChanged();

    // A callback may add or remove contents; refreshing twice is harmless, so the walk simply starts again.
    private protected override void RefreshContents()
    {
        int version;
        do
        {
            version = _contentsVersion;
            for (int i = 0; i < _children.Count; i++)
                _children[i].Refresh();
            for (int i = 0; i < _components.Count; i++)
                _components[i].Refresh();
        }
        while (version != _contentsVersion);
    }

    private protected override void Dismantle()
    {
        DestroyChildren();
        foreach (var component in _components.ToArray())
            component.Destroy();
        Parent?.Unlink(this);
    }

    private void Unlink(Node child)
    {
        _children.Remove(child);
        _contentsVersion++;
        child.Parent = null;
        OnChildrenChanged();
    }

    private void Collect<T>(List<T> found, bool includeInactive) where T : class
    {
        if (this is T self)
            found.Add(self);
        foreach (var component in _components)
        {
            if (component is T match && (includeInactive || component.Active))
                found.Add(match);
        }

        foreach (var child in _children)
        {
            if (includeInactive || child.Active)
                child.Collect(found, includeInactive);
        }
    }
}
