namespace Larkspin;

/// <summary>
/// Pixels that a renderer has let go of, freed by one of the drawing's threads. A large block goes back to the system as it
/// is freed, and that costs the thread that frees it a millisecond for every few megabytes, so nothing evicted in a frame is
/// freed in it.
/// </summary>
internal sealed class PixelsToFree(DrawingThreads threads) : IDisposable
{
    /// <summary>More than a frame lets go of, so that the list never grows in one.</summary>
    private const int Room = 512;

    private readonly List<IDisposable> _waiting = new(Room);

    public void Add(IDisposable pixels) => _waiting.Add(pixels);

    /// <summary>Hands over what has been added since the last time, to be freed after what was handed over before.</summary>
    /// <param name="trim">Then gives back the room that small blocks have left as well.</param>
    public void Free(bool trim = false)
    {
        if (_waiting.Count > 0)
            threads.Free(_waiting, trim);
    }

    /// <summary>Frees at once, on this thread, what has not been handed over.</summary>
    public void Dispose()
    {
        foreach (var pixels in _waiting)
            pixels.Dispose();
        _waiting.Clear();
    }
}
