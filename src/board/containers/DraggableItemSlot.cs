/*
 * Keeps no state beyond its shelf and index: each answer is read from the shelf at that moment.
 */
namespace Sorting.Board;

/// <summary>One place in a shelf's front layer, which hands a drop to its shelf.</summary>
public sealed class DraggableItemSlot(DraggableItemContainer container, int index) : Node
{
    public DraggableItemContainer Container => container;

    public int Index => index;

    public bool Occupied => container.GetDraggableItem(index) is not null;

    public bool Frozen => container.IsFrozen;

    public bool IsExitOnly => container.IsSingle;

    public bool LayerOccupied => !container.TopLayerData.HasFreeSlot;

    public void TryToSnap(DraggableItem draggedItem)
    {
        // An item let go over its own slot passes on to SnapToSlot, which returns without counting
        // a move.
        if (Occupied && !container.SameIndexAndContainer(draggedItem, index))
            container.TrySnapToFreeSlot(draggedItem, index);
        else
            container.SnapToSlot(draggedItem, index);
    }
}
