/*
 * Turns a snapshot of the front layers into one proposed move and leaves the board untouched. A
 * usable bonus item goes first; otherwise, if a slot is free, the rules run from finishing a pair
 * down to uncovering any next layer. Each returns null when it does not apply, which passes
 * control to the next, so their order is their priority. The copy counts in the snapshot go stale
 * once a move is made, so each move needs a new instance.
 */
namespace Sorting.Level;

/// <summary>
/// Chooses one move by a fixed list of rules. The shipped seeds are proven with exactly these rules, and some of them
/// take an item without asking whether it is caged or frozen: a proof has to check each move.
/// </summary>
internal sealed class HintRules(FrontLayers front, SimulationMoveType moveType)
{
    private const int SlotsKeptFromDigging = 2;

    public SimulationMoveData? ChooseMove() => UseBonusItem() ?? (front.FreeSlots > 0 ? MoveAnItem() : null);

    /// <summary>
    /// Tests the first slot that holds the kind, which is also the slot that MoveModel.Resolve
    /// empties. The layer must hold the kind.
    /// </summary>
    private static bool IsCagedIn(ContainerLayer layer, int kind) => layer.LockObstacleSlotActive(layer.ItemIds.IndexOf(kind));

    private SimulationMoveData? MoveAnItem() =>
        FinishPair() ?? MakeRoomBesidePair() ?? GatherThree() ?? DigForThird() ?? RevealNextLayer();

    private SimulationMoveData? UseBonusItem() =>
        front.All.FindAll(layer => layer.ItemIds.Exists(SlotValue.IsBonus)) is { Count: > 0 } holders
        && holders.Random() is { } holder
            ? Move("bonus", holder.ItemIds.Find(SlotValue.IsBonus), holder, holder)
            : null;

    private SimulationMoveData? FinishPair()
    {
        foreach (var target in front.All)
        {
            if (target.HasFreeSlot
                && front.CompletablePairIn(target) is { } kind
                && FirstUncagedHolder(kind, except: target) is { } source)
                return Move("2_items_free_slot", kind, source, target);
        }

        return null;
    }

    private SimulationMoveData? MakeRoomBesidePair()
    {
        foreach (var layer in front.All)
        {
            if (!layer.HasFreeSlot && front.CompletablePairIn(layer) is { } kind && MoveOddItemOut(layer, kind) is { } move)
                return move;
        }

        return null;
    }

    /// <summary>
    /// For a full layer of 4, 4, 7 the 7 leaves, preferably to a layer that already holds a 7, and
    /// FinishPair can then use the gap. The search for the third copy cannot fail: the caller has
    /// checked that three copies are in front, and only two lie here.
    /// </summary>
    private SimulationMoveData? MoveOddItemOut(ContainerLayer layer, int pairKind)
    {
        var third = front.All.First(other => other != layer && other.Holds(pairKind));
        int oddSlot = layer.ItemIds.FindIndex(value => value != pairKind);
        if (IsCagedIn(third, pairKind) || layer.LockObstacleSlotActive(oddSlot))
            return null;

        int odd = layer.ItemIds[oddSlot];
        var target = front.All.Find(other => other.HasFreeSlot && other.Holds(odd)) ?? front.FirstWithRoom();
        return Move("2_items_no_free_slot", odd, layer, target);
    }

    private SimulationMoveData? GatherThree()
    {
        var kinds = front.Values
            .Where(value => value != SlotValue.Empty && front.CopiesOf(value) >= ContainerLayer.Slots)
            .ToList();
        // A kind with exactly three copies opens this rule, but the kind gathered is the first
        // with three or more.
        return kinds.Exists(kind => front.CopiesOf(kind) == ContainerLayer.Slots) ? Gather(kinds[0]) : null;
    }

    private SimulationMoveData? Gather(int kind)
    {
        var holders = front.All.FindAll(layer => layer.Holds(kind));
        var caged = holders.Find(holder => IsCagedIn(holder, kind));
        // A caged copy cannot leave, so its layer is the preferred target and the other copies
        // must come to it. If that layer is full, the empty container below is passed over and a
        // slot is cleared beside the cage.
        if ((caged ?? holders.Find(holder => holder.HasFreeSlot)) is { HasFreeSlot: true } target
            && FirstUncagedHolder(kind, except: target) is { } source)
            return Move("3_items_free_slot", kind, source, target);

        if (caged is null && front.All.Find(layer => layer is { HasAnyItems: false, SingleContainer: false }) is { } empty)
            return Move("3_items_empty_container", kind, holders[0], empty);

        return ClearSlotBeside(kind, caged ?? holders[0]);
    }

    private SimulationMoveData? ClearSlotBeside(int kind, ContainerLayer source)
    {
        // Empty comes back both when nothing else lies here and when the first other value is a
        // free slot; either way there is nothing to clear.
        int other = source.ItemIds.FirstOrDefault(value => value != kind, SlotValue.Empty);
        var target = front.FirstWithRoom();
        return other == SlotValue.Empty || target == source ? null : Move("3_items_no_free_slot", other, source, target);
    }

    private SimulationMoveData? DigForThird()
    {
        foreach (int wanted in PairsToDigFor())
        {
            foreach (var container in front.Board.Containers)
            {
                // The whole front layer must fit elsewhere, so its own free slots do not count.
                // With 4 free in all, a layer with two items and one gap passes, as 3 >= 2.
                if (container is { NextLayer: { } next, CurrentLayer: var source }
                    && next.Holds(wanted) && !IsCagedIn(next, wanted)
                    && source.HasAnyItems && front.FreeSlots - source.FreeSlotsCount >= source.ItemsCount
                    && Dig("2_items_and_1_item_bottom", source) is { } move)
                    return move;
            }
        }

        return null;
    }

    // A dig that the last move began comes first, so that the solver does not wander between containers.
    private IEnumerable<int> PairsToDigFor()
    {
        // Union drops repeats: for pairs 3, 8, 6 with 8 behind the last source, the order becomes
        // 8, 3, 6.
        var pairs = front.Values.Where(value => front.CopiesOf(value) == 2);
        return front.Board.Moves is [.., var last] && front.Board.Container(last.FromContainer).NextLayer is { } next
            ? pairs.Where(next.Holds).Take(1).Union(pairs)
            : pairs;
    }

    private SimulationMoveData? RevealNextLayer()
    {
        if (front.FreeSlots <= SlotsKeptFromDigging
            && !front.All.Exists(layer => layer is { SingleContainer: true, HasAnyItems: true }))
            return null;

        var diggable = front.All.Where(layer => layer.HasAnyItems && front.LayerBehind(layer) is not null);
        // The layer with the fewest items is uncovered soonest; on a tie, the first in board order
        // wins. Each call moves one item.
        return diggable.MinBy(layer => layer.ItemsCount) is { } source ? Dig("random", source) : null;
    }

    private SimulationMoveData? Dig(string ruleId, ContainerLayer source) =>
        Move(ruleId, source.ItemIds[source.FirstItemSlot], source, front.FirstWithRoom(except: source));

    private ContainerLayer? FirstUncagedHolder(int kind, ContainerLayer except) =>
        front.All.Find(layer => layer != except && layer.Holds(kind) && !IsCagedIn(layer, kind));

    /// <summary>
    /// A missing target becomes a null move, so callers can pass a failed search straight in and
    /// the next rule gets its turn.
    /// </summary>
    private SimulationMoveData? Move(string ruleId, int item, ContainerLayer source, ContainerLayer? target) =>
        target is null ? null : new SimulationMoveData(ruleId, source.ContainerId, target.ContainerId, item, moveType);
}
