namespace Sorting.Level;

/// <summary>What the solver sees: the front layers of the playable containers, in board order, and the values on them.</summary>
internal sealed class FrontLayers
{
    private readonly Dictionary<int, int> _copies;

    public FrontLayers(BoardData board)
    {
        Board = board;
        All = new List<ContainerLayer>(board.Containers.Count);
        _copies = new Dictionary<int, int>(board.Containers.Count * ContainerLayer.Slots);
        foreach (var container in board.Containers)
        {
            if (container is not { IsPlayable: true })
                continue;

            All.Add(container.CurrentLayer);
            foreach (int value in container.CurrentLayer.ItemIds)
                _copies[value] = CopiesOf(value) + 1;
        }
    }

    public BoardData Board { get; }

    public List<ContainerLayer> All { get; }

    public int FreeSlots => CopiesOf(SlotValue.Empty);

    /// <summary>In order of first appearance. The empty slot is one of them.</summary>
    public IEnumerable<int> Values => _copies.Keys;

    public int CopiesOf(int value) => _copies.TryGetValue(value, out int copies) ? copies : 0;

    /// <summary>The kind that the layer holds twice, provided that a third lies on some front layer.</summary>
    public int? CompletablePairIn(ContainerLayer layer)
    {
        foreach (int value in layer.ItemIds)
        {
            if (value >= 0 && layer.CountOf(value) == 2 && CopiesOf(value) >= ContainerLayer.Slots)
                return value;
        }

        return null;
    }

    /// <summary>The first layer that can take an item, other than the one it comes from.</summary>
    public ContainerLayer? FirstWithRoom(ContainerLayer? except = null) =>
        All.Find(layer => layer != except && layer is { SingleContainer: false, HasFreeSlot: true });

    public ContainerLayer? LayerBehind(ContainerLayer layer) => Board.Container(layer.ContainerId).NextLayer;
}
