/*
 * Compares what the board view shows with the board's data, shelf by shelf and slot by slot.
 * Shelves, the views in use and the dragged item are checked first, then ice, layers and locks,
 * and AssertShows compares the front two layers item by item. The last layer in the list is the
 * front one. It must be called at rest, as an item in flight is neither undragged nor in its
 * place.
 */
using Sorting.Board;
using Sorting.Level;

namespace Sorting.Tests;

public sealed partial class TestGame
{
    /// <summary>
    /// For a board at rest: each item of the front two layers has its view, in its place, and there is no other.
    /// </summary>
    public void AssertViewsAgreeWithData()
    {
        var (view, data) = (Game.BoardView.View, Game.Levels.Board.Value);
        Assert.Equal(data.PresentContainers, view.Containers.Select(shelf => shelf.Data));
        // A view that the pool counts as used but no shelf shows has leaked.
        Assert.Equal(view.GetAllDraggableItems().ToHashSet(), view.Pool.InUse.ToHashSet());
        Assert.Null(Game.BoardView.Context.DraggedItem.Value);
        foreach (var shelf in view.Containers)
        {
            var layers = shelf.Data.Layers;
            Assert.Equal(shelf.Data.IsVisible, shelf.Active);
            Assert.Equal(shelf.IsFrozen, shelf.Children.OfType<FrozenObstacle>().Any(ice => ice.Active));
            // An empty layer among the front two would keep the items behind it out of reach. Only
            // a shelf with a single layer may be empty.
            Assert.True(layers.Count == 1 || layers[^2..].TrueForAll(layer => layer.HasAnyItems), $"{shelf} hides items.");
            foreach (var slot in shelf.Slots)
            {
                var item = shelf.GetDraggableItem(slot.Index);
                AssertShows(item, layers.Count - 1, slot);
                AssertShows(shelf.GetDraggableItemLayered(slot.Index), layers.Count - 2, slot);
                Assert.Equal(shelf.TopLayerData.LockObstacleSlotActive(slot.Index), item?.IsLocked == true);
                // An empty slot is measured against itself, which gives zero.
                Assert.InRange(Vector2.Distance((item ?? (Node)slot).StagePosition, slot.StagePosition), 0, 1);
            }
        }

        void AssertShows(DraggableItem? item, int layer, DraggableItemSlot slot)
        {
            // A shelf with one layer has nothing at index -1, so no view is expected there.
            int kind = layer < 0 ? SlotValue.Empty : slot.Container.Data.Layers[layer].ItemIds[slot.Index];
            Assert.Equal(kind, item?.Type ?? SlotValue.Empty);
            if (item is null)
                return;

            // The id is made from shelf, layer and slot, so it has to change whenever the item
            // moves.
            Assert.Equal(GameData.GetId(slot.Container.Id, layer, slot.Index), item.Id);
            Assert.Equal(data.MysteryIds.Contains(item.Id), item.IsMysteryItem);
            // Checked one way only: a butterfly in the data need not be on its item's view.
            Assert.True(!item.HasButterfly || data.ButterfliesIds.Contains(item.Id), "A butterfly has gone astray.");
            Assert.True(item.IsWithin(slot.Container));
        }
    }
}
