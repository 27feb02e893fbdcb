namespace Larkspin;

/// <summary>The finger, in stage units.</summary>
public sealed class Pointer
{
    public Vector2 Position { get; internal set; }

    /// <summary>The way since the last drag event.</summary>
    public Vector2 Delta { get; internal set; }

    public Vector2 PressPosition { get; internal set; }

    public bool IsDown { get; internal set; }

    /// <summary>The last press was broken off, as by a loss of focus, rather than let go.</summary>
    public bool WasCancelled { get; internal set; }

    /// <summary>The node that the current or last press hit.</summary>
    public Node? Pressed { get; internal set; }
}

/// <summary>Told of a press on its node or on anything beneath it, and of that press's end.</summary>
public interface IPressHandler
{
    void OnPressed(Pointer pointer);

    void OnReleased(Pointer pointer);
}

/// <summary>Told when a press ends on it without having become a drag.</summary>
public interface IClickHandler
{
    void OnClicked(Pointer pointer);
}

/// <summary>Takes over a press once it has moved far enough.</summary>
public interface IDragHandler
{
    /// <summary>Stage units; 0 starts the drag with the first movement.</summary>
    float DragThreshold => 24;

    /// <summary>A press has begun that may become its drag, whatever else beneath it has been told of that press.</summary>
    void OnDragPossible()
    {
    }

    void OnDragStarted(Pointer pointer);

    void OnDragged(Pointer pointer);

    void OnDragEnded(Pointer pointer);
}

/// <summary>Told of the mouse wheel; positive notches are away from the player.</summary>
public interface IWheelHandler
{
    void OnWheel(float notches);
}
