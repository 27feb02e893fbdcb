namespace Sorting.Board;

public partial class DraggableItemContainer
{
    /// <summary>The step is further away, so what stands on it stands closer together.</summary>
    private const float BackRowPerspective = 97f / ShelfArt.SlotPitch;

    /// <summary>A drop this near to a shelf still counts as on it.</summary>
    private const float DropMargin = 44;

    private const float SlotY = ((ShelfArt.Height / 2) - ShelfArt.FloorLine + (ItemArt.Height / 2)) * Art.Units;

    private readonly Node _itemsParent = new();
    private readonly DropBounds _dropBounds = new DropBounds().Stretch(-DropMargin);

    /// <summary>The width of the shelf's picture, in art units.</summary>
    public float ArtWidth { get; private set; }

    protected Image BackgroundImage { get; } = new();

    protected Node LayersParent { get; } = new() { BlocksTouches = false };

    /// <summary>Stands an item's view in a front slot, or on the step behind it.</summary>
    internal void PutItemInsideSlot(DraggableItem item, int slotIndex, bool layered)
    {
        var place = Slots[slotIndex].Position;
        if (layered)
        {
            LayersParent.Add(item);
            item.Position = place.SetX(place.X * BackRowPerspective) + Context.Manager.Tuning.LayeredOffset;
            item.SetLayered();
        }
        else
        {
            _itemsParent.Add(item);
            item.Position = place;
            item.SetInSlot();
            RearrangeItemsInSlots();
        }
    }

    private void RearrangeItemsInSlots()
    {
        foreach (var item in _stock.DraggableItemsInSlots)
        {
            if (item?.Parent == _itemsParent)
                item.BringToFront();
        }
    }

    private DraggableItemSlot[] Build(float artWidth)
    {
        int count = IsSingle ? 1 : ContainerLayer.Slots;
        var slots = Enumerable.Range(0, count)
            .Select(index => new DraggableItemSlot(this, index).At(ShelfArt.SlotOffset(index, count) * Art.Units, SlotY))
            .ToArray();

        Name = $"Shelf {Id}";
        ArtWidth = artWidth;
        BackgroundImage.Sprite = ShelfArt.Shelf(artWidth, count);
        Size = BackgroundImage.Size;
        this.With(BackgroundImage, LayersParent, _itemsParent, _dropBounds).AddRange(slots);
        return slots;
    }
}
