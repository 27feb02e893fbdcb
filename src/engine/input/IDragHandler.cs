namespace Larkspin;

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
