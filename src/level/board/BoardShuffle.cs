/*
 * Shuffles the playable containers of a board in place by swapping slot values between layers. The
 * constructor gathers the layers once, and Run then takes fixed steps: singles mix among
 * themselves, shelves among themselves, then pairs are planted, emptied layers refilled, front
 * slots freed and triples broken up. The steps share one SeededRandom, so their order and their
 * number of draws are part of the result for a seed. Empty layers are removed last, because the
 * gathered lists would otherwise hold layers that have left the board.
 */
namespace Sorting.Level;

/// <summary>Rearranges the front two layers of a board. One seed on one board always gives one result.</summary>
public static class BoardShuffle
{
    private const int FreeFrontSlots = 2;
    private const int TriplePasses = 9;

    /// <summary>Caged kinds stay where they are. A front layer that ends up empty gives way to the one behind it.</summary>
    public static void ShuffleBoard(this BoardData board, int seed) => new Shuffle(board, new SeededRandom(seed)).Run();

    private sealed class Shuffle
    {
        private readonly BoardData _board;
        private readonly SeededRandom _random;
        private readonly HashSet<int> _locked;
        private readonly List<ContainerData> _playable;
        private readonly List<ContainerLayer> _nextLayers;
        private readonly List<ContainerLayer> _layers;

        public Shuffle(BoardData board, SeededRandom random)
        {
            _board = board;
            _random = random;
            // Taken once, before the first swap, so the same kinds stay put through the whole run.
            _locked = board.GetLockedItemIds();
            _playable = [.. board.PlayableContainers];
            var shelves = _playable.FindAll(container => !container.IsSingle);
            // OfType drops the null that NextLayer gives for a shelf with one layer: three
            // shelves, one of them a single layer deep, yield two entries here.
            _nextLayers = [.. shelves.Select(shelf => shelf.NextLayer).OfType<ContainerLayer>()];
            _layers = [.. shelves.Select(shelf => shelf.CurrentLayer), .. _nextLayers];
        }

        public void Run()
        {
            MixSingles();
            MixShelves();
            PairPlanting.Plant(_layers, _board.PairsInContainerChance, _random, Swap);
            RefillEmptyLayers();
            KeepFrontSlotsFree();
            BreakTriples();
            _playable.ForEach(container => container.DropEmptyFrontLayers());
        }

        private void MixSingles()
        {
            // Singles have one slot, so they trade slot 0 with each other and never enter _layers,
            // whose members are indexed up to ContainerLayer.Slots.
            var singles = FrontLayers().FindAll(layer => layer is { SingleContainer: true, HasAnyItems: true });
            foreach (var single in singles)
                Swap(single, 0, _random.Pick(singles), 0);
        }

        private void MixShelves()
        {
            foreach (var layer in _layers)
            {
                for (int slot = 0; slot < ContainerLayer.Slots; slot++)
                {
                    var other = _random.Pick(_layers);
                    int otherSlot = _random.PickSlot();
                    // Both slots are drawn before this test, so a refused swap uses up as many
                    // draws as a made one.
                    if (!layer.LockObstacleSlotActive(slot) && !other.LockObstacleSlotActive(otherSlot))
                        Swap(layer, slot, other, otherSlot);
                }
            }
        }

        private void RefillEmptyLayers()
        {
            // Both lists are rebuilt each round, since a swap fills one layer and drains another.
            // A round whose swap is refused for a caged kind is simply spent, and the count of
            // rounds ends the loop.
            for (int round = 0; round < _layers.Count; round++)
            {
                var empty = _layers.FindAll(NeedsAnItem);
                // A source needs two items so that giving one away does not leave it empty in
                // turn.
                var sources = _layers.FindAll(layer => layer is { ItemsCount: >= 2, LockObstacleActive: false });
                if (empty.Count == 0 || sources.Count == 0)
                    return;

                var source = _random.Pick(sources);
                Swap(source, source.FirstItemSlot, _random.Pick(empty), _random.PickSlot());
            }
        }

        /// <summary>
        /// An empty layer that is its container's sole layer is left alone unless destructibles are
        /// enabled.
        /// </summary>
        private bool NeedsAnItem(ContainerLayer layer) =>
            !layer.HasAnyItems && (_board.DestructiblesEnabled || _board.Container(layer.ContainerId).NextLayer is not null);

        private void KeepFrontSlotsFree()
        {
            var sources = FrontLayers().FindAll(layer => !layer.LockObstacleActive);
            // Moves items from front layers, singles included, to free slots one layer back until
            // FreeSlotsCounter reaches 2 or the rounds run out. A front layer emptied here is
            // dropped at the end of Run.
            for (int round = 0; round < _playable.Count && _board.FreeSlotsCounter < FreeFrontSlots; round++)
            {
                var targets = _nextLayers.FindAll(layer => layer.HasFreeSlot);
                if (targets.Count == 0)
                    return;
                if (GameData.RandomBySeed(sources, _random.Next()) is not { HasAnyItems: true } source)
                    continue;

                var target = _random.Pick(targets);
                Swap(source, source.FirstItemSlot, target, target.FirstFreeSlot);
            }
        }

        private void BreakTriples()
        {
            for (int pass = 0; pass < TriplePasses; pass++)
            {
                // Where is evaluated lazily, so a triple already undone by an earlier swap in this
                // pass is skipped, and one newly formed further down the list is still met.
                // Further passes catch those formed behind the current position; without any
                // triple a pass draws nothing.
                if (!_layers.Where(layer => layer.HasAllItemsOfTheSameType).All(TryToBreak))
                    return;
            }
        }

        private bool TryToBreak(ContainerLayer triple)
        {
            // A layer has at most one caged slot, so a triple of three leaves two to draw from and
            // the loop can end.
            int slot;
            do
                slot = _random.PickSlot();
            while (triple.LockObstacleSlotActive(slot));

            int kind = triple.ItemIds[slot];
            var targets = _layers.FindAll(layer => layer.ItemIds.Exists(IsOtherKind));
            if (targets.Count == 0)
                return false;

            var target = _random.Pick(targets);
            Swap(triple, slot, target, target.ItemIds.FindIndex(IsOtherKind));
            return true;

            bool IsOtherKind(int value) => value != SlotValue.Empty && value != kind;
        }

        private List<ContainerLayer> FrontLayers() => _playable.ConvertAll(container => container.CurrentLayer);

        /// <summary>
        /// Goes by kind, not by slot: if a cage holds kind 5, a 5 lying free elsewhere is not moved
        /// either. PairPlanting receives this method as its delegate and so obeys the same rule.
        /// </summary>
        private void Swap(ContainerLayer layer, int slot, ContainerLayer other, int otherSlot)
        {
            if (!_locked.Contains(layer.ItemIds[slot]) && !_locked.Contains(other.ItemIds[otherSlot]))
                layer.Swap(slot, other, otherSlot);
        }
    }
}
