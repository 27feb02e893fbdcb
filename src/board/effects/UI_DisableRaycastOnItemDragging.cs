namespace Sorting.Board;

/// <summary>
/// Lets the pointer through its panel during a drag, so that an item let go over it still finds the shelf beneath.
/// </summary>
public sealed class UI_DisableRaycastOnItemDragging(BoolEvent itemDraggingChanged) : ScreenComponent
{
    public override void Activated()
    {
        base.Activated();
        OnItemDraggingChanged(false);
        WhileActivated(itemDraggingChanged.Subscribe(OnItemDraggingChanged));
    }

    private void OnItemDraggingChanged(bool dragging) => Node.BlocksTouches = !dragging;
}
