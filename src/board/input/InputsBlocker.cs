/*
 * Recomputes its own touchability whenever the process list changes, so that it takes presses only
 * while some process remains, and turns each press into the event it was given; a release does
 * nothing.
 */
namespace Sorting.Board;

/// <summary>Swallows every touch on the stage while any blocker process is present.</summary>
public sealed class InputsBlocker : Canvas, IPressHandler
{
    private readonly SimpleEvent _inputBlockerPressedEvent;

    public InputsBlocker(ProcessesVariable inputBlockerProcessesVariable, SimpleEvent inputBlockerPressedEvent)
        : base(CanvasOrders.InputBlocker)
    {
        _inputBlockerPressedEvent = inputBlockerPressedEvent;
        inputBlockerProcessesVariable.Subscribe(() => Touchable = !inputBlockerProcessesVariable.IsEmpty);
    }

    void IPressHandler.OnPressed(Pointer pointer) => _inputBlockerPressedEvent.Invoke();

    void IPressHandler.OnReleased(Pointer pointer)
    {
    }
}
