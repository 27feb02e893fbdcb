namespace Sorting.Board;

/// <summary>The item views, which are used again from layer to layer and from board to board.</summary>
public sealed class DraggableItemsPool(Func<DraggableItem> create) : ComponentPool<DraggableItem>(create)
{
    private readonly List<DraggableItem> _inUse = [];

    public IReadOnlyList<DraggableItem> InUse => _inUse;

    /// <summary>Takes every view back, those in flight too.</summary>
    public void ReclaimAll()
    {
        while (_inUse is [.., var item])
            InsertObject(item);
    }

    protected override void ActivateObject(DraggableItem item)
    {
        base.ActivateObject(item);
        _inUse.Add(item);
    }

    protected override void ResetObject(DraggableItem item)
    {
        _inUse.Remove(item);
        base.ResetObject(item);
        item.Reset();
    }
}
