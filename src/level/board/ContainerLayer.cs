namespace Sorting.Level;

/// <summary>One row of slots in a container's stack, with the cage that it may carry.</summary>
public sealed class ContainerLayer()
{
    /// <summary>The slots of a full-width layer, which is also the number of items in a match.</summary>
    public const int Slots = 3;

    public int Id;
    public int ContainerId;
    public List<int> ItemIds = [];
    public bool SingleContainer;
    public int LockObstacleSlot = -1;
    public bool LockObstacle;
    public bool LockObstacleUnlocked;

    public ContainerLayer(int containerId, int layerId, bool singleContainer) : this()
    {
        Id = layerId;
        ContainerId = containerId;
        SingleContainer = singleContainer;
        ItemIds.AddRange(Enumerable.Repeat(SlotValue.Empty, singleContainer ? 1 : Slots));
    }

    public ContainerLayer(ContainerLayer layer) : this()
    {
        Id = layer.Id;
        ContainerId = layer.ContainerId;
        ItemIds.AddRange(layer.ItemIds);
        SingleContainer = layer.SingleContainer;
        LockObstacleSlot = layer.LockObstacleSlot;
        LockObstacle = layer.LockObstacle;
        LockObstacleUnlocked = layer.LockObstacleUnlocked;
    }

    public int ItemsCount => ItemIds.Count - FreeSlotsCount;

    public int FreeSlotsCount => CountOf(SlotValue.Empty);

    /// <summary>Extra time is the one bonus item that counts as room.</summary>
    public int FreeOrBonusCount => FreeSlotsCount + CountOf((int)BonusType.extra_time);

    public bool HasAnyItems => ItemsCount > 0;

    public bool HasFreeSlot => Holds(SlotValue.Empty);

    public bool HasAllItemsOfTheSameType => ItemIds[0] != SlotValue.Empty && CountOf(ItemIds[0]) == ItemIds.Count;

    public bool LockObstacleActive => LockObstacle && !LockObstacleUnlocked;

    public IEnumerable<int> NotLockedItemIds => ItemIds.Where((_, slot) => !LockObstacleSlotActive(slot));

    /// <summary>What the closed cage holds; empty when there is no such cage.</summary>
    public int LockedItemId =>
        LockObstacleActive && LockObstacleSlot >= 0 && LockObstacleSlot < ItemIds.Count
            ? ItemIds[LockObstacleSlot]
            : SlotValue.Empty;

    /// <summary>-1 in a full layer.</summary>
    public int FirstFreeSlot => ItemIds.IndexOf(SlotValue.Empty);

    /// <summary>-1 in an empty layer.</summary>
    public int FirstItemSlot => ItemIds.FindIndex(value => value != SlotValue.Empty);

    public bool LockObstacleSlotActive(int slot) => LockObstacleActive && slot == LockObstacleSlot;

    /// <summary>The first slot holding the kind that no closed cage holds; -1 when there is none.</summary>
    public int FirstUncagedSlotOf(int kind)
    {
        for (int slot = 0; slot < ItemIds.Count; slot++)
        {
            if (ItemIds[slot] == kind && !LockObstacleSlotActive(slot))
                return slot;
        }

        return -1;
    }

    public int UncagedCountOf(int kind) => NotLockedItemIds.Count(value => value == kind);

    public bool Holds(int value) => CountOf(value) > 0;

    public int CountOf(int value)
    {
        int count = 0;
        foreach (int held in ItemIds)
            count += held == value ? 1 : 0;
        return count;
    }

    public void Clear()
    {
        for (int slot = 0; slot < ItemIds.Count; slot++)
            ItemIds[slot] = SlotValue.Empty;
    }

    internal void Swap(int slot, ContainerLayer other, int otherSlot) =>
        (ItemIds[slot], other.ItemIds[otherSlot]) = (other.ItemIds[otherSlot], ItemIds[slot]);
}
