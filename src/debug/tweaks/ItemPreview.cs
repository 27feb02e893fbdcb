/*
 * Creates its item nodes once and arranges them again whenever one of four tuning variables
 * changes. OnEnabled subscribes ReloadView to those variables and also calls it directly, which
 * picks up values changed while the preview was not enabled.
 */
namespace Sorting.Debug;

/// <summary>A front row and a back row of items, drawn as the board would draw them now.</summary>
internal sealed class ItemPreview : Node
{
    private const float Pitch = 153;
    private const float Floor = 24;

    private readonly BoardTuning _tuning;
    private readonly ItemLooks[] _items;

    public ItemPreview(BoardTuning tuning, ItemsManager items)
    {
        _tuning = tuning;
        // The first ids become the back row and the next ones the front row; fewer ids just leave
        // places empty.
        _items = [.. items.GetAllItemsIds().Take(2 * ContainerLayer.Slots).Select((id, index) =>
            new ItemLooks(tuning) { Art = ItemArt.Of(items.PictureOf(id)), IsLayered = index < ContainerLayer.Slots })];
        (Height, Masks) = (300, true);
        this.StretchX().With(new Image(Slate) { Color = Wood.Ink }.Stretch()).With(_items);
    }

    protected override void OnEnabled()
    {
        FloatVariable[] measures = [_tuning.ItemWidthVariable, _tuning.LayeredOffsetXVariable, _tuning.LayeredOffsetYVariable];
        foreach (var variable in measures)
            Own(variable.Subscribe(ReloadView));
        Own(_tuning.NextLayerItemsColorVariable.Subscribe(ReloadView));
        ReloadView();
    }

    private void ReloadView()
    {
        foreach (var (index, item) in _items.Index())
        {
            // The remainder is the column, and taking 1 off centres a row of three: columns 0, 1
            // and 2 lie at -153, 0 and 153.
            item.Docked(Anchors.Bottom, ((index % ContainerLayer.Slots) - 1) * Pitch, Floor);
            if (item.IsLayered)
                item.Position += _tuning.LayeredOffset;
            item.Reload();
        }
    }
}
