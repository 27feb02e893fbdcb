namespace Larkspin;

/// <summary>Views that are used again instead of being built anew. It grows when it runs dry and never shrinks.</summary>
public class ComponentPool<T>(Func<T> create, int extendAmount = 1) where T : Node
{
    private readonly Queue<T> _pool = new();
    private Node? _parent;

    public bool Initialized => _parent is not null;

    public int IdleCount => _pool.Count;

    /// <summary>Starts afresh with that many idle views, which wait under the parent.</summary>
    public void Initialize(int amount, Node parent)
    {
        _pool.Clear();
        _parent = parent;
        Extend(amount);
    }

    /// <summary>Hands out the view that has been idle longest.</summary>
    public T GetObject()
    {
        if (_pool.Count == 0)
            Extend(Math.Max(1, extendAmount));

        var view = _pool.Dequeue();
        ActivateObject(view);
        return view;
    }

    /// <summary>Makes that many idle views before they are wanted.</summary>
    public void Extend(int amount)
    {
        for (int i = 0; i < amount; i++)
            InstantiateObject();
    }

    public void InsertObject(T view)
    {
        var parent = _parent ?? throw new InvalidOperationException("The pool is not initialized.");
        ResetObject(view);
        if (!_pool.Contains(view))
            _pool.Enqueue(view);
        parent.Add(view);
    }

    protected virtual void ActivateObject(T view) => view.Active = true;

    protected virtual void ResetObject(T view) => view.Active = false;

    private void InstantiateObject() => InsertObject(create());
}
