namespace Sorting.Board;

/// <summary>
/// Takes three items of one kind off the shelves: from the front while there are any, then from behind. A caged copy stays.
/// </summary>
internal sealed class MagnetPull(UIView_GameBoard view, int kind)
{
    private IEnumerable<DraggableItemContainer> Candidates => view.Containers.Where(shelf => !shelf.IsFrozen);

    /// <summary>A front layer that is vanishing in a match of its own is left to it.</summary>
    private IEnumerable<ContainerLayer> FrontLayers =>
        Candidates.Where(shelf => !shelf.IsMatching).Select(shelf => shelf.TopLayerData);

    private IEnumerable<ContainerLayer> NextLayers => Candidates.Select(shelf => shelf.Data.NextLayer).OfType<ContainerLayer>();

    private int CopiesInReach => FrontLayers.Concat(NextLayers).Sum(layer => layer.UncagedCountOf(kind));

    /// <summary>All three within one frame, so that a saved board holds its items in threes; none if the kind is gone.</summary>
    public List<DraggableItem> TakeThree() =>
        CopiesInReach < ContainerLayer.Slots ? [] : [.. Enumerable.Range(0, ContainerLayer.Slots).Select(_ => TakeOne())];

    private DraggableItem TakeOne()
    {
        var layer = OneHoldingTheKind(FrontLayers) ?? OneHoldingTheKind(NextLayers)
            ?? throw new InvalidOperationException($"No item of kind {kind} is left to pull.");
        var item = view.GetItemView(layer, layer.FirstUncagedSlotOf(kind));
        item.Container.PullOut(item);
        return item;
    }

    private ContainerLayer? OneHoldingTheKind(IEnumerable<ContainerLayer> layers) =>
        layers.Where(layer => layer.FirstUncagedSlotOf(kind) >= 0).ToList().Random();
}
