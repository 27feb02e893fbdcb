namespace Larkspin;

/// <summary>What the start-up asks of the device's screen.</summary>
public interface IScreenService
{
    void Configure(int targetFrameRate, bool multiTouch);

    /// <summary>Keeps a drag that begins this close to a side from being taken for the system's back gesture.</summary>
    void ExcludeEdgeGestures(int edgeWidth);
}
