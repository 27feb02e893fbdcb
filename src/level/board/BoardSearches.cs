namespace Sorting.Level;

/// <summary>Finds the kinds of item that could be matched from a board's front two layers.</summary>
public static class BoardSearches
{
    public static HashSet<int> GetLockedItemIds(this BoardData board) =>
        [.. board.AllLayers.Select(layer => layer.LockedItemId).Where(value => value >= 0)];

    /// <summary>The uncaged copies of each kind at one depth (0 is the front), in order of first appearance.</summary>
    public static Dictionary<int, int> GetLayerItems(this BoardData board, int layer, bool includeHidden, bool includeSingle) =>
        board.PresentContainers
            .Where(container => !container.FrozenObstacleActive && container.Layers.Count > layer)
            .Where(container => (includeHidden || board.ShowsWhole(container)) && (includeSingle || !container.IsSingle))
            .SelectMany(container => container.Layers[^(layer + 1)].NotLockedItemIds)
            .Where(SlotValue.IsKind)
            .CountBy(kind => kind)
            .ToDictionary();

    /// <summary>Adds one depth's copies to the running counts, and lists the kinds that now have three.</summary>
    public static List<int> SearchMatchableItemIdsInLayer(
        this BoardData board,
        int layer,
        Dictionary<int, int> layersItems,
        bool includeHidden,
        bool includeSingle,
        bool includeMystery)
    {
        foreach (var (kind, copies) in board.GetLayerItems(layer, includeHidden, includeSingle))
            layersItems[kind] = layersItems.GetValueOrDefault(kind) + copies;

        return [.. layersItems.Keys.Where(kind =>
            layersItems[kind] >= ContainerLayer.Slots && (includeMystery || !board.MysteryItemIds.Contains(kind)))];
    }

    public static int GetMatchableItemIdInFirstLayer(
        this BoardData board, bool includeHidden, bool includeSingle, bool includeMystery) =>
        board.SearchMatchableItemIdsInLayer(0, [], includeHidden, includeSingle, includeMystery).FirstOrDefault(SlotValue.Empty);

    /// <summary>That many kinds at random, or none. The next layers count only when the front ones do not suffice.</summary>
    public static List<int> SearchMatchableItemIdsInAnyLayer(this BoardData board, int count, bool includeHidden)
    {
        Dictionary<int, int> copies = [];
        for (int layer = 0; layer <= 1; layer++)
        {
            var kinds = board.SearchMatchableItemIdsInLayer(
                layer, copies, includeHidden, includeSingle: true, includeMystery: true);
            if (kinds.Count >= count)
                return kinds.Random(count);
        }

        return [];
    }

    public static List<int> GetMatchableItemIdsInAnyLayer(this BoardData board, int count)
    {
        var inView = board.SearchMatchableItemIdsInAnyLayer(count, includeHidden: false);
        return inView.Count >= count ? inView : board.SearchMatchableItemIdsInAnyLayer(count, includeHidden: true);
    }

    public static int GetMatchableItemIdInAnyLayer(this BoardData board) =>
        board.GetMatchableItemIdsInAnyLayer(1).FirstOrDefault(SlotValue.Empty);

    private static bool ShowsWhole(this BoardData board, ContainerData container) =>
        container.IsVisible && (!board.DestructiblesEnabled || container.DestructibleFullyVisible);
}
