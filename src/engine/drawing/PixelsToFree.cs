namespace Larkspin;

/// <summary>
/// Pixels that a renderer has let go of, freed on another core. A large block goes back to the system as it is freed, and that
/// costs the thread that frees it a millisecond for every few megabytes, so nothing evicted in a frame is freed in it.
/// </summary>
internal sealed class PixelsToFree : IDisposable
{
    private readonly List<IDisposable> _waiting = [];
    private Task _freeing = Task.CompletedTask;

    public void Add(IDisposable pixels) => _waiting.Add(pixels);

    /// <summary>Frees, after what was handed over before, what has been handed over since.</summary>
    /// <param name="trim">Then gives back the room that small blocks have left as well.</param>
    public void Free(bool trim = false)
    {
        if (_waiting.Count > 0)
            FreeLater([.. _waiting], trim);
        _waiting.Clear();
    }

    /// <summary>Frees everything, and returns once it is done.</summary>
    public void Dispose()
    {
        Free();
        _freeing.Wait();
    }

    private void FreeLater(IDisposable[] leaving, bool trim) =>
        _freeing = _freeing.ContinueWith(
            _ =>
            {
                foreach (var pixels in leaving)
                    pixels.Dispose();
                if (trim)
                    NativeHeap.ReturnFreePages();
            },
            CancellationToken.None,
            TaskContinuationOptions.None,
            TaskScheduler.Default);
}
