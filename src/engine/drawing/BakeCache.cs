namespace Larkspin;

/// <summary>A renderer's baked sprites. What a frame lacks is painted on all cores; what is long unused is let go.</summary>
internal sealed class BakeCache : IDisposable
{
    private const int FramesBetweenSweeps = 120;

    private readonly Dictionary<BakeKey, Bake> _bakes = [];
    private readonly List<Bake> _missing = [];
    private long _bytes;

    /// <summary>The number of the frame being drawn.</summary>
    public long Frame { get; private set; }

    public Bake Get(BakeKey key, Bake? plain = null)
    {
        if (_bakes.TryGetValue(key, out var bake))
            return bake;

        _bakes[key] = bake = new Bake(key, plain?.Image);
        _missing.Add(bake);
        _bytes += bake.Bytes;
        return bake;
    }

    public void PaintMissing(Engine engine)
    {
        if (_missing.Count == 0)
            return;

        var failures = new Exception?[_missing.Count];
        _missing.Sort(static (a, b) => b.Bytes.CompareTo(a.Bytes));
        PaintAll(failures);
        _missing.Clear();
        foreach (var failure in failures.OfType<Exception>())
            engine.Report(failure);
    }

    public void EndFrame(long byteBudget)
    {
        if (Frame % FramesBetweenSweeps == 0)
            EvictFleeting();
        if (_bytes > byteBudget)
            EvictLeastWorth(byteBudget * 3 / 4);
        Frame++;
    }

    public void Dispose()
    {
        foreach (var bake in _bakes.Values)
            Evict(bake);
    }

    private void PaintAll(Exception?[] failures)
    {
        // Handed out one at a time, largest first, so that no core is left with a queue of slow ones.
        int next = -1;
        Parallel.For(0, _missing.Count, _ =>
        {
            int index = Interlocked.Increment(ref next);
            try
            {
                _missing[index].Paint();
            }
            catch (Exception exception)
            {
                failures[index] = exception;
            }
        });
    }

    private void EvictFleeting()
    {
        foreach (var bake in _bakes.Values)
        {
            if (bake.Key.Sprite.IsFleeting && bake.LastUsed < Frame - FramesBetweenSweeps)
                Evict(bake);
        }
    }

    private void EvictLeastWorth(long bytesToKeep)
    {
        long before = _bytes;
        foreach (var bake in _bakes.Values.OrderBy(bake => bake.Worth).ToArray())
        {
            if (_bytes > bytesToKeep && bake.LastUsed < Frame)
                Evict(bake);
        }

        if (_bytes < before)
            NativeHeap.ReturnFreePages();
    }

    private void Evict(Bake bake)
    {
        _bakes.Remove(bake.Key);
        _bytes -= bake.Bytes;
        bake.Evict();
    }
}
