namespace Sorting.Level;

/// <summary>Brings two items of a kind together in one layer, kind by kind, with a percent chance each.</summary>
internal static class PairPlanting
{
    public delegate void SlotSwap(ContainerLayer layer, int slot, ContainerLayer other, int otherSlot);

    public static void Plant(List<ContainerLayer> layers, int chance, SeededRandom random, SlotSwap swap)
    {
        if (chance < 1)
            return;

        // A kind that has its pair leaves this set, so that a later swap cannot part it again.
        var kinds = KindsIn(layers);
        var unpaired = kinds.ToHashSet();
        foreach (int kind in kinds)
        {
            if (random.Next(100) <= chance && TryToPair(kind))
                unpaired.Remove(kind);
        }

        bool TryToPair(int kind)
        {
            var holders = layers.FindAll(layer => layer.Holds(kind));
            if (holders.Count < ContainerLayer.Slots)
                return true;

            if (holders.Find(layer => layer.ItemIds.Exists(CanMakeWay)) is not { } target)
                return false;

            holders.Remove(target);
            var source = random.Pick(holders);
            swap(source, source.ItemIds.IndexOf(kind), target, target.ItemIds.FindIndex(CanMakeWay));
            return true;

            bool CanMakeWay(int value) => value != kind && unpaired.Contains(value);
        }
    }

    /// <summary>In order of first appearance.</summary>
    public static List<int> KindsIn(List<ContainerLayer> layers) =>
        [.. layers.SelectMany(layer => layer.ItemIds).Where(value => value >= 0).Distinct()];
}
