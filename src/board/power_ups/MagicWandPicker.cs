namespace Sorting.Board;

/// <summary>Chooses the kind that the magic wand turns items into, and the items that it turns.</summary>
public sealed class MagicWandPicker(BoardData board)
{
    private const int None = SlotValue.Empty;
    private const int MatchSize = ContainerLayer.Slots;

    /// <summary>A random one of the commonest kinds in view, or -1 when there are not two kinds to work with.</summary>
    public int GetMagicWandPowerUpSourceItemId()
    {
        var kinds = CountKinds();
        if (kinds.Count < 2)
            return None;

        // More than three copies are as good as four.
        var tiers = kinds.GroupBy(kind => Math.Min(kind.InView, MatchSize + 1), kind => kind.Id);
        return tiers.OrderBy(tier => tier.Key).Last().Random();
    }

    /// <summary>The next kind with exactly three copies in view, or -1: all in front first, then the most buried.</summary>
    public int GetMagicWandPowerUpTargetItemId(IReadOnlyCollection<int> excludeIds)
    {
        var kinds = CountKinds().FindAll(kind => !excludeIds.Contains(kind.Id));
        var target = kinds.Find(kind => kind.InFront == MatchSize)
            ?? kinds.Where(kind => kind.InView == MatchSize).MinBy(kind => kind.InFront);
        return target?.Id ?? None;
    }

    public List<MagicWandPick> GetMagicWandPowerUpTargetPicks(int magicWandId, int power)
    {
        List<int> kinds = [magicWandId];
        while (GetMagicWandPowerUpTargetItemId(kinds) is not None and var target)
            kinds.Add(target);
        return [.. kinds.Skip(1).SelectMany(WholeMatchesInView).Take(Math.Min(power, board.ItemsCounter))];
    }

    private List<KindCount> CountKinds()
    {
        var front = board.GetLayerItems(0, includeHidden: false, includeSingle: true);
        var behind = board.GetLayerItems(1, includeHidden: false, includeSingle: true);
        return
        [
            .. front.Keys.Union(behind.Keys).Except(board.GetLockedItemIds())
                .Select(kind => new KindCount(kind, front.GetValueOrDefault(kind), behind.GetValueOrDefault(kind))),
        ];
    }

    // A kind chosen for its three in front may have more behind. Turning an odd one would leave two that can never match.
    private IEnumerable<MagicWandPick> WholeMatchesInView(int kind) =>
        CopiesInView(kind).Chunk(MatchSize).Where(match => match.Length == MatchSize).SelectMany(match => match);

    // The deepest layers come first, and those of equal depth in random order.
    private IEnumerable<MagicWandPick> CopiesInView(int kind) =>
        from layer in LayersInView().Shuffled().OrderBy(layer => layer.Position)
        from slot in layer.Data.ItemIds.Index()
        where slot.Item == kind
        select new MagicWandPick(layer.Data, slot.Index, layer.IsCurrent);

    private IEnumerable<(ContainerLayer Data, int Position, bool IsCurrent)> LayersInView() =>
        from container in board.PlayableContainers
        from layer in container.Layers.Index().TakeLast(2)
        select (layer.Item, layer.Index, layer.Item == container.CurrentLayer);

    private sealed record KindCount(int Id, int InFront, int Behind)
    {
        public int InView => InFront + Behind;
    }
}

/// <summary>A slot whose item the wand turns. Its view is the front or the next-layer item of the layer's container.</summary>
public sealed record MagicWandPick(ContainerLayer Layer, int Slot, bool InCurrentLayer);
