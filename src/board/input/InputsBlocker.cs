namespace Sorting.Board;

/// <summary>Swallows every touch on the stage while any blocker process is present.</summary>
public sealed class InputsBlocker : Canvas, IPressHandler
{
    private readonly SimpleEvent _pressed;

    public InputsBlocker(ProcessesVariable processes, SimpleEvent pressed) : base(CanvasOrders.InputBlocker)
    {
        _pressed = pressed;
        processes.Subscribe(() => Touchable = !processes.IsEmpty);
    }

    void IPressHandler.OnPressed(Pointer pointer) => _pressed.Invoke();

    void IPressHandler.OnReleased(Pointer pointer)
    {
    }
}
