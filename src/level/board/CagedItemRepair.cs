/*
 * Repairs cages by swapping item values between containers until no closed cage depends on an item
 * that it holds back itself. Each round builds a new Pass, which reads the caged kinds afresh,
 * first clears the slots behind cages and then empties surplus cages of their kind. Both steps
 * take replacements from containers that carry no cage. Slots are positions rather than stored
 * values, so they show what the board holds at the moment they are read.
 */
namespace Sorting.Level;

/// <summary>Swaps away the items that would keep a cage shut for ever: a caged kind behind a cage, or in a second cage.</summary>
public static class CagedItemRepair
{
    private const int MaxPasses = 16;

    public static void SwapLockedItemsUnderLockedLayers(this BoardData board)
    {
        // A swap into a cage makes a new caged kind, which may need the same repair.
        List<string> swaps = [];
        // The limit also ends the loop when no replacement can be found, because the condition
        // then stays true.
        for (int pass = 0; pass < MaxPasses && board.HasCageThatCannotOpen(); pass++)
            new Pass(board, swaps).Run();

        if (swaps.Count > 0)
        {
            CoreLogger.Log(
                () => $"SwapLockedItemsUnderLockedLayers: {swaps.Count} swap(s) made:\n{string.Join('\n', swaps)}",
                LogSeverity.Info);
        }
    }

    /// <summary>
    /// Without caged kinds neither case can arise, so the board is not searched.
    /// </summary>
    public static bool HasCageThatCannotOpen(this BoardData board)
    {
        var caged = board.GetLockedItemIds();
        return caged.Count > 0 && (SurplusCages(board).Any() || SlotsBehindCages(board).Any(slot => caged.Contains(slot.Value)));
    }

    /// <summary>A cage that has opened already holds nothing back.</summary>
    private static IEnumerable<Slot> SlotsBehindCages(BoardData board) =>
        from container in board.PresentContainers
        from cageIndex in Enumerable.Range(0, container.Layers.Count)
        where container.Layers[cageIndex].LockObstacleActive
        from layerIndex in Enumerable.Range(0, cageIndex)
        from slot in SlotsOf(container, layerIndex)
        select slot;

    /// <summary>Every cage but the first of each kind.</summary>
    private static IEnumerable<Slot> SurplusCages(BoardData board) =>
        board.PresentContainers
            .SelectMany(container => container.Layers.Index()
                .Where(layer => layer.Item.LockedItemId >= 0)
                .Select(layer => new Slot(container, layer.Index, layer.Item.LockObstacleSlot)))
            .GroupBy(cage => cage.Value)
            .SelectMany(cages => cages.Skip(1));

    private static IEnumerable<Slot> SlotsOf(ContainerData container, int layerIndex) =>
        container.Layers[layerIndex].ItemIds.Select((_, index) => new Slot(container, layerIndex, index));

    private sealed record Slot(ContainerData Container, int LayerIndex, int Index)
    {
        public ContainerLayer Layer => Container.Layers[LayerIndex];

        /// <summary>
        /// Read from the layer on each call, so it changes with a swap.
        /// </summary>
        public int Value => Layer.ItemIds[Index];

        public override string ToString() => $"item {Value} (Container {Container.Id}/Layer {LayerIndex}/Slot {Index})";
    }

    private sealed class Pass(BoardData board, List<string> swaps)
    {
        private readonly HashSet<int> _caged = board.GetLockedItemIds();

        /// <summary>
        /// Tests LockObstacle, not LockObstacleActive, so a container whose cage has already opened
        /// gives no replacements either.
        /// </summary>
        private readonly List<ContainerData> _cageFree =
            [.. board.PresentContainers.Where(container => !container.Layers.Exists(layer => layer.LockObstacle))];

        public void Run()
        {
            // ToList fixes the positions, while Where reads each value just before its turn. A
            // slot behind two cages is listed twice, and the second time it already holds an
            // uncaged kind and is passed over.
            foreach (var buried in SlotsBehindCages(board).ToList().Where(slot => _caged.Contains(slot.Value)))
                Replace(buried, "Swapped", layers => SameDepthThenFromTheFront(layers, buried.LayerIndex));

            foreach (var cage in SurplusCages(board).ToList())
                Replace(cage, "Swapped multi-caged", layers => Enumerable.Range(0, layers));
        }

        /// <summary>
        /// OrderBy is stable and puts false first: with 4 layers and depth 1 the order is 1, 3, 2,
        /// 0. With 2 layers and depth 3 it is just 1, 0.
        /// </summary>
        private static IEnumerable<int> SameDepthThenFromTheFront(int layers, int depth) =>
            Enumerable.Range(0, layers).Reverse().OrderBy(index => index != depth);

        private void Replace(Slot slot, string verb, Func<int, IEnumerable<int>> layerOrder)
        {
            // Containers are searched one after another, so the layer order decides within a
            // container and not across the board. Bonus items and empty slots do not qualify.
            var replacement = _cageFree
                .SelectMany(container => layerOrder(container.Layers.Count).SelectMany(index => SlotsOf(container, index)))
                .FirstOrDefault(other => SlotValue.IsKind(other.Value) && !_caged.Contains(other.Value));
            if (replacement is null)
                return;

            // Must come before the swap, since the text reads the current values of both slots.
            swaps.Add($"{verb} {slot} <-> {replacement}");
            slot.Layer.Swap(slot.Index, replacement.Layer, replacement.Index);
        }
    }
}
