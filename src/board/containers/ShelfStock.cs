namespace Sorting.Board;

/// <summary>Keeps the item views of a shelf's front two layers and the shelf's data in step.</summary>
internal sealed class ShelfStock(DraggableItemContainer shelf, DraggableItemsPool pool, BoardManager manager, int slots)
{
    public DraggableItem?[] DraggableItemsInSlots { get; } = new DraggableItem?[slots];

    public DraggableItem?[] DraggableItemsLayered { get; } = new DraggableItem?[slots];

    private ContainerData Data => shelf.Data;

    private int FrontIndex => Data.Layers.Count - 1;

    public static bool AreAlike(DraggableItem?[] row) =>
        row is [{ IsBonus: false } first, _, ..] && Array.TrueForAll(row, item => item?.Type == first.Type);

    public static bool IsEmpty(DraggableItem?[] row) => Array.TrueForAll(row, item => item is null);

    /// <summary>Gives every view back and makes new ones from the data.</summary>
    public void InitializeDraggableItems()
    {
        Discard(DraggableItemsInSlots);
        Discard(DraggableItemsLayered);
        Data.DropEmptyFrontLayers();
        SpawnItems(FrontIndex, DraggableItemsInSlots);
        SpawnNextLayer();
    }

    public void Put(DraggableItem item, int slot)
    {
        DraggableItemsInSlots[slot] = item;
        Data.CurrentLayer.ItemIds[slot] = item.Type;
        item.Container = shelf;
        item.MoveToId(GameData.GetId(Data.Id, FrontIndex, slot));
        manager.BoardDataModified = true;
    }

    /// <summary>Takes an item out of a row and out of that row's layer. The view is the caller's from then on.</summary>
    public void Take(DraggableItem?[] row, ContainerLayer layer, int slot)
    {
        row[slot]?.LeaveId();
        row[slot] = null;
        layer.ItemIds[slot] = SlotValue.Empty;
        layer.LockObstacleUnlocked |= layer.LockObstacleSlotActive(slot);
        manager.BoardDataModified = true;
    }

    /// <summary>Takes a whole row out of play.</summary>
    public void Clear(DraggableItem?[] row, ContainerLayer layer)
    {
        for (int slot = 0; slot < slots; slot++)
        {
            var item = row[slot];
            Take(row, layer, slot);
            if (item is not null)
                pool.InsertObject(item);
        }
    }

    /// <summary>The emptied front layer gives way to the one behind it.</summary>
    public void Advance()
    {
        Data.Layers.RemoveAt(FrontIndex);
        DraggableItemsLayered.CopyTo(DraggableItemsInSlots, 0);
        Array.Clear(DraggableItemsLayered);
        for (int slot = 0; slot < slots; slot++)
            DraggableItemsInSlots[slot]?.AnimateMoveToTopLayer(slot);
        SetupLockObstacle();
        SpawnNextLayer();
    }

    /// <summary>Shows the layer behind the front one. Empty layers are dropped, or they would hide the rest for ever.</summary>
    public void SpawnNextLayer()
    {
        while (Data.NextLayer is { HasAnyItems: false })
        {
            Data.Layers.RemoveAt(FrontIndex - 1);
            for (int slot = 0; slot < slots; slot++)
                DraggableItemsInSlots[slot]?.MoveToId(GameData.GetId(Data.Id, FrontIndex, slot));
        }

        if (Data.NextLayer is not null)
            SpawnItems(FrontIndex - 1, DraggableItemsLayered);
    }

    public void SetupLockObstacle()
    {
        for (int slot = 0; slot < slots; slot++)
            DraggableItemsInSlots[slot]?.SetLocked(Data.CurrentLayer.LockObstacleSlotActive(slot));
    }

    private void SpawnItems(int dataLayerId, DraggableItem?[] row)
    {
        var kinds = Data.Layers[dataLayerId].ItemIds;
        for (int slot = 0; slot < slots; slot++)
        {
            if (kinds[slot] == SlotValue.Empty)
                continue;

            var item = row[slot] = pool.GetObject();
            item.Initialize(shelf, GameData.GetId(Data.Id, dataLayerId, slot), kinds[slot]);
            shelf.PutItemInsideSlot(item, slot, layered: row == DraggableItemsLayered);
        }
    }

    private void Discard(DraggableItem?[] row)
    {
        foreach (var item in row.OfType<DraggableItem>())
            pool.InsertObject(item);
        Array.Clear(row);
    }
}
