/*
 * Rewrites the layers of a level in place, so that the same data and seed give the same deal. Deal
 * blanks the occupied slots, then takes the kinds one by one: it draws an anchor layer, finds
 * candidate layers by container distance or by depth, and puts three copies into random blanks
 * among them. Planting pairs and breaking up triples come last. These steps share one generator,
 * so an added, dropped or reordered draw changes what follows. Call Deal once per instance,
 * because it uses up the list of layers that still have blanks.
 */
namespace Sorting.Level;

/// <summary>
/// Deals a level's kinds into its occupied slots. The harder the difficulty, the further apart the three items of a kind lie.
/// The order of the draws is part of the level format.
/// </summary>
internal sealed class SeededPlacement
{
    private const int Placeholder = int.MaxValue;
    private const int FallingWindow = 5;
    private const int FallingFarChance = 10;
    private const float EasedFrontShare = 0.4f;
    private const int MaxTripleDraws = 1000;

    private static readonly Spread Narrow = new(Threshold: 80, DepthOffsets: [-1]);
    private static readonly Spread Middling = new(Threshold: 75, DepthOffsets: [-1, 1]);
    private static readonly Spread Wide = new(Threshold: 70, DepthOffsets: [-2, -1, 1]);

    private readonly LevelData _level;
    private readonly SeededRandom _random;
    private readonly List<ContainerDataSimplified> _containers;
    private readonly List<ContainerLayer> _layers;
    private readonly List<ContainerLayer> _unfilled;

    public SeededPlacement(LevelData level)
    {
        _level = level;
        _random = new SeededRandom(level.Seed);
        _containers = level.Containers.FindAll(container => container.layers.Exists(layer => layer.HasAnyItems));
        _layers = [.. _containers.SelectMany(container => container.layers)];
        _unfilled = _layers.FindAll(layer => layer.HasAnyItems);
    }

    /// <summary>The buckets whose front layers are dealt more gently than their difficulty.</summary>
    private bool EasesFrontLayers => _level.BucketId is >= 300 and <= 399;

    public void Deal()
    {
        // Read the kinds before the next loop, which overwrites them with blanks. Negative slot
        // values are left as they are.
        var kinds = PairPlanting.KindsIn(_layers);
        foreach (var layer in _unfilled)
            layer.ItemIds = layer.ItemIds.ConvertAll(value => value >= 0 ? Placeholder : value);

        bool isFalling = _containers.Exists(container => container.HaveTag(ContainerTag.Falling));
        foreach (int kind in kinds)
        {
            // A kind costs eight draws on either path: one for the anchor, one for the reach, and
            // two for each of the three copies.
            var anchor = _random.Pick(_unfilled);
            PlaceThree(kind, isFalling ? LayersAlongColumns(anchor) : LayersAtDepth(anchor));
        }

        PairPlanting.Plant(
            _layers, _level.PairsInContainerChance, _random, (layer, from, other, to) => layer.Swap(from, other, to));
        // The query is lazy, so each layer is tested only when the loop reaches it, with the
        // earlier swaps already made.
        foreach (var triple in _layers.Where(layer => layer is { SingleContainer: false, HasAllItemsOfTheSameType: true }))
            Break(triple);
    }

    private List<ContainerLayer> LayersAlongColumns(ContainerLayer anchor)
    {
        // Draws of 11 to 99 count as near, 89 in 100. The rest select only layers outside the
        // window, perhaps none.
        bool near = _random.Next(100) > FallingFarChance;
        return _unfilled.FindAll(layer => (Math.Abs(layer.ContainerId - anchor.ContainerId) <= FallingWindow) == near);
    }

    private List<ContainerLayer> LayersAtDepth(ContainerLayer anchor)
    {
        var spread = SpreadAt(anchor);
        var layers = _unfilled.FindAll(layer => layer.Id == anchor.Id);
        if (_random.Next(100) > spread.Threshold)
        {
            foreach (int offset in spread.DepthOffsets)
                layers.AddRange(_unfilled.Where(layer => layer.Id == anchor.Id + offset));
        }

        return layers;
    }

    private Spread SpreadAt(ContainerLayer anchor)
    {
        int height = _level.Containers[anchor.ContainerId].layers.Count;
        // With 5 layers, 5 - 2 = 3: layers 3 and 4, the front ones, are eased. With 2 layers the
        // share rounds down to 0 and none is.
        int firstEased = EasesFrontLayers ? height - (int)(height * EasedFrontShare) : int.MaxValue;
        return _level.Difficulty switch
        {
            < LevelDifficulty.Medium => Narrow,
            LevelDifficulty.Medium => anchor.Id < firstEased ? Middling : Narrow,
            _ => anchor.Id < firstEased ? Wide : anchor.Id == firstEased ? Narrow : Middling,
        };
    }

    private void PlaceThree(int kind, List<ContainerLayer> candidates)
    {
        for (int copy = 0; copy < ContainerLayer.Slots; copy++)
        {
            // Candidates can run out before the third copy; the kind then goes to any layer that
            // has a blank.
            var target = _random.Pick(candidates.Count > 0 ? candidates : _unfilled);
            var open = Enumerable.Range(0, target.ItemIds.Count).Where(slot => target.ItemIds[slot] == Placeholder).ToList();
            target.ItemIds[_random.Pick(open)] = kind;
            // The blanks were counted before this copy went in, so one means that the layer is now
            // full.
            if (open.Count == 1)
            {
                _unfilled.Remove(target);
                candidates.Remove(target);
            }
        }
    }

    // Gives up when no other container has an item to trade.
    private void Break(ContainerLayer triple)
    {
        for (int draw = 0; draw < MaxTripleDraws; draw++)
        {
            var other = _random.Pick(_containers);
            if (other.Id == triple.ContainerId)
                continue;

            // A shorter container trades from its front layer: a triple in layer 3 meets layer 1
            // of a container with two.
            var target = other.layers[Math.Min(triple.Id, other.layers.Count - 1)];
            int slot = other.IsSingle ? 0 : _random.PickSlot();
            if (target.ItemIds[slot] == SlotValue.Empty)
                continue;

            triple.Swap(_random.PickSlot(), target, slot);
            return;
        }
    }

    /// <summary>A draw above the threshold lets a kind reach into the layers at these depths from its anchor.</summary>
    private sealed record Spread(int Threshold, int[] DepthOffsets);
}
