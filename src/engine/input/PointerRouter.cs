/*
 * Keeps the handlers of the press under way and passes pointer events to them. Input calls Aim,
 * then Press, so that focus and listeners can react to the hit node before its handlers do. Move
 * turns the press into a drag once it passes the threshold, and Release ends either. Handlers are
 * checked again before most calls, since one may have been disabled meanwhile.
 */
namespace Larkspin;

/// <summary>Turns presses and moves into the presses, clicks and drags of the nearest handlers above what was hit.</summary>
internal sealed class PointerRouter(Engine engine, Pointer pointer)
{
    private IPressHandler? _press;
    private IClickHandler? _click;
    private IDragHandler? _drag;
    private bool _isDragging;

    /// <summary>Begins a press by finding what it hits.</summary>
    public void Aim()
    {
        // A press still under way is ended as cancelled, so its handlers are told before new ones
        // replace them.
        Release(mayClick: false);
        pointer.IsDown = true;
        pointer.PressPosition = pointer.Position;
        pointer.Pressed = engine.Input.NodeAt(pointer.Position);
    }

    public void Press()
    {
        _press = HandlerAbove<IPressHandler>(pointer.Pressed);
        _click = HandlerAbove<IClickHandler>(pointer.Pressed);
        _drag = HandlerAbove<IDragHandler>(pointer.Pressed);
        _drag?.OnDragPossible();
        _press?.OnPressed(pointer);
    }

    public void Move(Vector2 position)
    {
        pointer.Delta = position - pointer.Position;
        pointer.Position = position;
        if (pointer.Delta == Vector2.Zero || Live(_drag) is not { } drag)
            return;

        if (!_isDragging && Vector2.Distance(position, pointer.PressPosition) >= drag.DragThreshold)
            StartDrag(drag);
        // Looked up afresh, because OnDragStarted may have cancelled the press or disabled the
        // handler.
        if (_isDragging)
            Live(_drag)?.OnDragged(pointer);
    }

    /// <summary>
    /// The fields are cleared before any handler is called, so a handler that cancels the press
    /// finds nothing left to release. A click needs the same handler above the node now under the
    /// pointer as at the press.
    /// </summary>
    public void Release(bool mayClick)
    {
        var (press, click, drag) = (_press, _click, _isDragging ? _drag : null);
        (_press, _click, _drag, _isDragging) = (null, null, null, false);
        (pointer.IsDown, pointer.WasCancelled) = (false, !mayClick);

        Live(press)?.OnReleased(pointer);
        if (mayClick && click is not null && click == HandlerAbove<IClickHandler>(engine.Input.NodeAt(pointer.Position)))
            click.OnClicked(pointer);
        Live(drag)?.OnDragEnded(pointer);
    }

    public void Wheel(float notches) => HandlerAbove<IWheelHandler>(engine.Input.NodeAt(pointer.Position))?.OnWheel(notches);

    private static T? Live<T>(T? handler) where T : class => handler is SceneObject { IsEnabled: true } ? handler : null;

    private static Node? NodeOf(object? handler) => handler is Component component ? component.Node : handler as Node;

    /// <summary>
    /// Climbs from the node towards the root, passing over disabled handlers.
    /// </summary>
    private static T? HandlerAbove<T>(Node? node) where T : class =>
        node is null ? null : Live(node.Get<T>()) ?? HandlerAbove<T>(node.Parent);

    // A button in a scroll view lets go when the list starts to move; a node that is itself dragged stays pressed.
    private void StartDrag(IDragHandler drag)
    {
        _isDragging = true;
        _click = null;
        // Moves short of the threshold raised no drag event, so the first delta covers the whole
        // way: pressed at 0, moved to 10 and then 30, it is 30.
        pointer.Delta = pointer.Position - pointer.PressPosition;
        if (NodeOf(_press) != NodeOf(drag))
        {
            Live(_press)?.OnReleased(pointer);
            _press = null;
        }

        drag.OnDragStarted(pointer);
    }
}
