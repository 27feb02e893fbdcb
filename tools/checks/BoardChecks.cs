/*
 * Checks a board's data, and the views that show it, against rules that hold however it was
 * played, and throws at the first one broken. BoardWatch runs the count in threes on live and
 * saved boards as frames end, but compares views with data only once input is unblocked, since
 * items in motion would not match. That comparison goes shelf by shelf, then slot by slot through
 * the front two layers. Failures end in Fail, and those found on a shelf pass through Expect,
 * which words the message.
 */
using System.Diagnostics.CodeAnalysis;
using System.Runtime.CompilerServices;

namespace Sorting.Tools;

/// <summary>What must be true of any board, however it has been played. A check that fails throws and says why.</summary>
public static class BoardChecks
{
    /// <summary>How many items of each kind the board holds, bonus items apart.</summary>
    public static Dictionary<int, int> CountKinds(this BoardData board) =>
        board.AllLayers.SelectMany(layer => layer.ItemIds).Where(SlotValue.IsKind).CountBy(kind => kind).ToDictionary();

    /// <summary>
    /// A kind with no items left is absent from the count, so a cleared board passes. With three
    /// slots to a layer, 6 of a kind pass and 7 leave 1 over and fail.
    /// </summary>
    public static void CheckItemsAreInThrees(this BoardData board, string which)
    {
        foreach (var (kind, count) in board.CountKinds())
            Require(count % ContainerLayer.Slots == 0, $"The {which} board holds {count} items of kind {kind}.");
    }

    /// <summary>At rest, each item of the front two layers has its view, in its place, and there is no other.</summary>
    public static void CheckViewsAgreeWithData(this HeadlessGame game)
    {
        var (view, data) = (game.Game.BoardView.View, game.Board);
        // Must come first: the shelf checks read each view's own data, so a stale board could
        // agree with itself. Order counts too.
        Require(data.PresentContainers.SequenceEqual(view.Containers.Select(shelf => shelf.Data)), "Another board is shown.");
        Require(view.Pool.InUse.ToHashSet().SetEquals(view.GetAllDraggableItems()), "An item's view is on no shelf.");
        Require(game.Game.BoardView.Context.DraggedItem.Value is null, "An item is stuck in the hand.");
        foreach (var shelf in view.Containers)
            CheckShelf(shelf, data);
    }

    /// <summary>For a level that has not ended: something is left to sort, and room to do it in.</summary>
    public static void CheckPlayCanGoOn(this BoardData board)
    {
        Require(board.CurrentMatches > 0, "The board is cleared, and the level not won.");
        Require(board.FreeSlotsCounterNoSingle > 0, "No slot is free, and the level not lost.");
        // Works both ways: a destroyed shelf that still holds items fails as well.
        Require(
            !board.DestructiblesEnabled
                || board.PresentContainers.All(each => each.DestructibleDestroyed == (each.ItemsCount == 0)),
            "An empty shelf holds up a falling column.");
    }

    internal static void Require([DoesNotReturnIf(false)] bool holds, string fault)
    {
        if (!holds)
            Fail(fault);
    }

    [DoesNotReturn]
    internal static void Fail(string fault) => throw new InvalidOperationException(fault);

    private static void CheckShelf(DraggableItemContainer shelf, BoardData data)
    {
        var layers = shelf.Data.Layers;
        Expect(shelf, shelf.Active == shelf.Data.IsVisible);
        Expect(shelf, shelf.IsFrozen == shelf.Children.OfType<FrozenObstacle>().Any(ice => ice.Active));
        // The front layers are last in the list. A lone layer may be empty, and is tested first
        // because the range needs two.
        Expect(shelf, layers.Count == 1 || layers[^2..].TrueForAll(layer => layer.HasAnyItems));
        foreach (var slot in shelf.Slots)
        {
            var item = shelf.GetDraggableItem(slot.Index);
            CheckItem(item, layers.Count - 1, slot, data);
            // With one layer this passes -1, which CheckItem takes as an empty slot, so no view
            // may be there.
            CheckItem(shelf.GetDraggableItemLayered(slot.Index), layers.Count - 2, slot, data);
            Expect(shelf, shelf.TopLayerData.LockObstacleSlotActive(slot.Index) == (item?.IsLocked == true));
            Expect(shelf, item is null || item.RaycastTarget != item.IsLocked);
            Expect(shelf, item is null || Vector2.Distance(item.StagePosition, slot.StagePosition) <= 1);
        }
    }

    private static void CheckItem(DraggableItem? item, int layer, DraggableItemSlot slot, BoardData data)
    {
        var shelf = slot.Container;
        int kind = layer < 0 ? SlotValue.Empty : shelf.Data.Layers[layer].ItemIds[slot.Index];
        // A missing view counts as Empty, so this catches both an item without a view and a view
        // without an item.
        Expect(shelf, kind == (item?.Type ?? SlotValue.Empty));
        if (item is null)
            return;

        // The id encodes the place, so a moved item needs a new one before the lookups below can
        // match.
        Expect(shelf, item.Id == GameData.GetId(shelf.Id, layer, slot.Index));
        Expect(shelf, item.IsMysteryItem == data.MysteryIds.Contains(item.Id));
        Expect(shelf, !item.IsButterfly || data.ButterfliesIds.Contains(item.Id));
        Expect(shelf, item.IsWithin(shelf) && !item.Looks.IsLifted);
        Expect(shelf, item.ItemIcon is { Position: { X: 0, Y: 0 }, SortingOrder: null });
        foreach (var part in (Node[])[item, item.Looks, item.ItemIcon])
            Require(part is { Alpha: 1, Scale: { X: 1, Y: 1 } }, $"The {part} of item {item.Id} is left shrunk or faded.");
    }

    /// <summary>
    /// The compiler fills in the condition's source text, so callers leave the last argument out.
    /// </summary>
    private static void Expect(Node shelf, bool holds, [CallerArgumentExpression(nameof(holds))] string what = "") =>
        Require(holds, $"On {shelf} it is not so that {what}.");
}
