namespace Sorting.Level;

/// <summary>A move on the data alone: layers give way, matches vanish, cages open, ice thaws, columns fall.</summary>
public static class MoveModel
{
    /// <summary>The slots that a chosen move would use now.</summary>
    public static MoveData Resolve(BoardData board, SimulationMoveData move) => new()
    {
        ItemId = move.itemId,
        FromContainer = move.sourceContainerId,
        FromIndex = board.Container(move.sourceContainerId).CurrentLayer.ItemIds.IndexOf(move.itemId),
        ToContainer = move.targetContainerId,
        ToIndex = move.sourceContainerId == move.targetContainerId
            ? 0
            : board.Container(move.targetContainerId).CurrentLayer.FirstFreeSlot,
    };

    /// <summary>Moves the item and tells whether it made a match. Which ice a match cracks is left to the caller.</summary>
    public static bool Apply(BoardData board, MoveData move)
    {
        var source = board.Container(move.FromContainer);
        source.CurrentLayer.ItemIds[move.FromIndex] = SlotValue.Empty;
        Advance(board, source);
        if (move.UsesBonus)
            return false;

        var target = board.Container(move.ToContainer);
        var layer = target.CurrentLayer;
        layer.ItemIds[move.ToIndex] = move.ItemId;
        if (target.IsSingle || !layer.HasAllItemsOfTheSameType)
            return false;

        layer.LockObstacleUnlocked |= layer.LockObstacle;
        layer.Clear();
        Advance(board, target);
        return true;
    }

    public static void HandleFrozenContainers(BoardData board) =>
        board.Containers.Find(container => container is { FrozenObstacleActive: true })?.FrozenObstacleCurrentHealth -= 1;

    /// <summary>A cleared container leaves its falling column, and the nearest hidden one above comes into play.</summary>
    public static void HandleDestructibleContainers(BoardData board, int containerId)
    {
        if (!board.DestructiblesEnabled)
            return;

        board.Container(containerId).DestructibleDestroyed = true;
        int columns = board.Dimensions.boardColumns;
        for (int id = containerId - columns; id >= 0 && board.Containers[id] is { } above; id -= columns)
        {
            if (above.DestructibleHidden)
            {
                above.DestructibleHidden = false;
                return;
            }
        }
    }

    private static void Advance(BoardData board, ContainerData container)
    {
        if (container.NextLayer is not null)
            container.DropEmptyFrontLayers();
        else if (!container.CurrentLayer.HasAnyItems)
            HandleDestructibleContainers(board, container.Id);
    }
}
