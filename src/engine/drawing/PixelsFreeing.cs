namespace Larkspin;

/// <summary>
/// The pixels that every renderer of the drawing's threads has handed over, freed by one worker at a time in the order that
/// they came. Handing pixels over makes no garbage.
/// </summary>
internal sealed class PixelsFreeing : SharedWork
{
    /// <summary>More than a frame lets go of, so that the lists never grow in one.</summary>
    private const int Room = 512;

    private readonly object _gate = new();
    private List<IDisposable> _handed = new(Room);
    private List<IDisposable> _freeing = new(Room);
    private bool _trims;
    private int _isFreeing;

    public override WorkUrgency Urgency => WorkUrgency.Freeing;

    public override bool HasPieces => Volatile.Read(ref _isFreeing) == 0 && Volatile.Read(ref _handed).Count > 0;

    /// <summary>Takes the pixels off the list, which is left empty.</summary>
    public void Hand(List<IDisposable> pixels, bool trim)
    {
        lock (_gate)
        {
            _handed.AddRange(pixels);
            _trims |= trim;
        }

        pixels.Clear();
    }

    public override bool TryDoPiece(int thread)
    {
        if (Interlocked.Exchange(ref _isFreeing, 1) == 1)
            return false;

        bool trim;
        lock (_gate)
        {
            (_handed, _freeing) = (_freeing, _handed);
            (trim, _trims) = (_trims, false);
        }

        bool any = _freeing.Count > 0;
        Exception? fault = null;
        try
        {
            foreach (var pixels in _freeing)
            {
                try
                {
                    pixels.Dispose();
                }
                catch (Exception each)
                {
                    // The rest are freed all the same; the first fault is told once they are.
                    fault ??= each;
                }
            }

            if (trim)
                NativeHeap.ReturnFreePages();
        }
        finally
        {
            _freeing.Clear();
            Volatile.Write(ref _isFreeing, 0);
        }

        return fault is null ? any : throw new InvalidOperationException("Pixels that were let go of could not be freed.", fault);
    }
}
