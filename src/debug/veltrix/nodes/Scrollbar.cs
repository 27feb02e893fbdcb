/*
 * Keeps a bar and its scroll view in step both ways: each update derives the handle's anchors from
 * the view's progress, and dragging turns pointer movement back into an offset.
 */
namespace Veltrix;

/// <summary>Makes its node a scroll view's bar, which hides and gives up its room while everything is in view.</summary>
internal sealed class Scrollbar(ScrollView view, Node viewport, Node handle, bool horizontal)
    : Component, IUpdatable, IDragHandler
{
    /// <summary>
    /// A view of 500 with a `MaxOffset` of 1500 shows 500 of 2000, a share of 0.25.
    /// </summary>
    private float ShareInView => Along(view.Extent) / (Along(view.Extent) + view.MaxOffset);

    public void Update(float deltaTime)
    {
        bool isNeeded = view.MaxOffset > 0;
        (Node.Alpha, Node.BlocksTouches) = (isNeeded ? 1 : 0, isNeeded);
        var room = isNeeded ? Node.Extent : Vector2.Zero;
        viewport.Stretch(horizontal ? new Insets(Bottom: room.Y) : new Insets(Right: room.X));
        if (!isNeeded)
            return;

        // With a share of 0.25 and a progress of 0.5, the handle spans 0.375 to 0.625.
        float start = (1 - ShareInView) * view.Progress, end = start + ShareInView;
        // Anchors count upwards while progress runs downwards, so the vertical span is flipped.
        handle.AnchorMin = horizontal ? new Vector2(start, 0) : new Vector2(0, 1 - end);
        handle.AnchorMax = horizontal ? new Vector2(end, 1) : new Vector2(1, 1 - start);
    }

    void IDragHandler.OnDragStarted(Pointer pointer) => view.StopMoving();

    void IDragHandler.OnDragged(Pointer pointer)
    {
        var moved = pointer.Delta / Node.StageScale;
        // Dividing by the share scales the bar's length up to the content's: at 0.25, dragging by
        // 10 scrolls by 40.
        view.Offset += (horizontal ? moved.X : -moved.Y) / ShareInView;
    }

    void IDragHandler.OnDragEnded(Pointer pointer) => view.StopMoving();

    private float Along(Vector2 size) => horizontal ? size.X : size.Y;
}
