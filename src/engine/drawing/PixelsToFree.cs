namespace Larkspin;

/// <summary>
/// Pixels that a renderer has let go of, freed on another core. A large block goes back to the system as it is freed, and that
/// costs the thread that frees it a millisecond for every few megabytes, so nothing evicted in a frame is freed in it. One
/// thread frees for every renderer, and handing pixels over makes no garbage.
/// </summary>
internal sealed class PixelsToFree : IDisposable
{
    /// <summary>More than a frame lets go of, so that the lists never grow in one.</summary>
    private const int Room = 512;

    private static readonly object Gate = new();
    private static readonly AutoResetEvent Handed = new(initialState: false);
    private static List<IDisposable> _handed = new(Room);
    private static List<IDisposable> _freeing = new(Room);
    private static bool _trims;

    private readonly List<IDisposable> _waiting = new(Room);

    /// <summary>The thread starts with the first renderer rather than in its first frame that lets go of something.</summary>
    static PixelsToFree() => new Thread(FreeForever) { IsBackground = true, Name = "Freeing pixels" }.Start();

    public void Add(IDisposable pixels) => _waiting.Add(pixels);

    /// <summary>Hands over what has been added since the last time, to be freed after what was handed over before.</summary>
    /// <param name="trim">Then gives back the room that small blocks have left as well.</param>
    public void Free(bool trim = false)
    {
        if (_waiting.Count == 0)
            return;

        lock (Gate)
        {
            _handed.AddRange(_waiting);
            _trims |= trim;
        }

        _waiting.Clear();
        Handed.Set();
    }

    /// <summary>Frees at once, on this thread, what has not been handed over.</summary>
    public void Dispose()
    {
        foreach (var pixels in _waiting)
            pixels.Dispose();
        _waiting.Clear();
    }

    private static void FreeForever()
    {
        while (true)
        {
            Handed.WaitOne();
            bool trim;
            lock (Gate)
            {
                (_handed, _freeing) = (_freeing, _handed);
                (trim, _trims) = (_trims, false);
            }

            foreach (var pixels in _freeing)
                pixels.Dispose();
            _freeing.Clear();
            if (trim)
                NativeHeap.ReturnFreePages();
        }
    }
}
