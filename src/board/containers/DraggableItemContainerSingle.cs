/*
 * Turns the shelf into a dispenser: the overrides turn drops away, and each stock change reported
 * by the base class redraws the bar, the count and the background from Data. The bar is built only
 * after the base constructor has run, so nothing in that constructor may trigger OnStockChanged.
 */
namespace Sorting.Board;

/// <summary>A narrow shelf that gives its items away one by one and takes none, with a bar that counts what is left.</summary>
public sealed class DraggableItemContainerSingle : DraggableItemContainer
{
    private const float GreyingSeconds = 0.3f;

    private static readonly Color Spent = new(0.51f, 0.51f, 0.51f, 0.49f);

    private readonly Badge _exitOnlyCounterText = new Badge(Blue).Zoomed(0.8f);
    private readonly Bar _exitOnlyGroup;

    public DraggableItemContainerSingle(UIView_GameBoard board, BoardViewContext context, ContainerData data, float artWidth)
        : base(board, context, data, artWidth)
    {
        _exitOnlyGroup = new Bar(Blue, segments: data.InitialItemsCount).Sized(226, 48).At(Anchors.Bottom, y: 18);
        Add(_exitOnlyGroup.With(_exitOnlyCounterText));
    }

    /// <summary>During a drag the pointer goes right through it.</summary>
    public override void SetDropBoundsEnabled(bool state) => BlocksTouches = !state;

    /// <summary>
    /// With a single slot, the base version's look at slots 1 and 2 would be out of range.
    /// </summary>
    public override void TrySnapToFreeSlot(DraggableItem draggedItem, int occupiedSlotIndex)
    {
    }

    public void RefreshExitOnlyUI()
    {
        LayersParent.Alpha = Context.Manager.ShowLayersInSingleContainers ? 1 : 0;
        _exitOnlyGroup.Active = Data.ItemsCount > 0;
        // 3 left of 12 fills 0.25; the Max avoids dividing by zero on a shelf that began empty.
        _exitOnlyGroup.SetFillAmountInstant(Data.ItemsCount / (float)Math.Max(1, Data.InitialItemsCount));
        _exitOnlyCounterText.Captioned($"{Data.ItemsCount}");
    }

    /// <summary>
    /// The base call is left out, so a stock change schedules no match here.
    /// </summary>
    protected override void OnStockChanged()
    {
        RefreshExitOnlyUI();
        ReloadBackgroundColor();
    }

    protected override void ReloadBackgroundColor()
    {
        // A greying still under way would otherwise overwrite the colour set next.
        BackgroundImage.KillTweens();
        if (Data.ItemsCount > 0)
            base.ReloadBackgroundColor();
        else
            BackgroundImage.ColorTo(Spent, GreyingSeconds);
    }
}
