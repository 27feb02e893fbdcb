using System.Diagnostics;

namespace Larkspin;

/// <summary>
/// A renderer's baked sprites. What a frame lacks is painted by the drawing's workers while the frames go on; what is long
/// unused is let go. A frame's own pictures begin at once, even while those foreseen for later are being painted, and are
/// painted after them.
/// </summary>
internal sealed class BakeCache(DrawingThreads threads) : IDisposable
{
    private const int FramesBetweenSweeps = 120;

    private readonly Dictionary<BakeKey, Bake> _bakes = [];
    private readonly List<Bake> _missing = [];
    private readonly PixelsToFree _evicted = new(threads);

    /// <summary>The batches that have begun and not been ended here, oldest first.</summary>
    private readonly List<BakeBatch> _batches = [];
    private long _lastSweep;
    private long _bytes;

    /// <summary>The number of the frame being drawn.</summary>
    public long Frame { get; private set; }

    public long Bytes => _bytes;

    /// <summary>Whether every bake that was asked for has been painted.</summary>
    public bool IsIdle => _missing.Count == 0 && _batches.TrueForAll(static batch => batch.HasEnded);

    public Bake Get(BakeKey key)
    {
        if (_bakes.TryGetValue(key, out var bake))
            return bake;

        _bakes[key] = bake = new Bake(key);
        _missing.Add(bake);
        _bytes += bake.Bytes;
        return bake;
    }

    /// <summary>Begins to paint what has been asked for since the last batch began.</summary>
    public void PaintMissing(Engine engine)
    {
        EndBatches(engine);
        if (_missing.Count == 0)
            return;

        _missing.Sort(static (a, b) => b.Bytes.CompareTo(a.Bytes));
        _batches.Add(new BakeBatch(threads, [.. _missing]));
        _missing.Clear();
    }

    /// <summary>
    /// Begins to paint what has been asked for, and waits until what is awaited has been painted, or until that long has
    /// passed: with no time at all, it only begins.
    /// </summary>
    /// <param name="unpainted">The first bake awaited that is not painted yet, if any, asked again as each one is.</param>
    public void PaintMissing(Engine engine, Func<Bake?> unpainted, TimeSpan longest)
    {
        PaintMissing(engine);
        if (longest == TimeSpan.Zero)
            return;

        long began = Stopwatch.GetTimestamp();
        while (unpainted()?.Batch is { } batch)
        {
            if (!batch.Await(Left(longest, began)))
                return;
        }
    }

    /// <summary>Paints all that has been asked for, and waits until it is done.</summary>
    public void PaintAllMissing(Engine engine)
    {
        PaintMissing(engine);
        foreach (var batch in _batches)
            batch.Await(Timeout.InfiniteTimeSpan);
        EndBatches(engine);
    }

    public void EndFrame(long byteBudget)
    {
        // A bake that is being painted sets its pixels when it is done, so nothing is let go of while any is.
        bool shrank = false;
        if (IsIdle)
        {
            if (Frame - _lastSweep >= FramesBetweenSweeps)
                EvictFleeting();
            if (_bytes > byteBudget)
                shrank = EvictLeastWorth(byteBudget * 3 / 4);
        }

        _evicted.Free(trim: shrank);
        Frame++;
    }

    public void Dispose()
    {
        foreach (var batch in _batches)
            batch.Await(Timeout.InfiniteTimeSpan);
        foreach (var bake in _bakes.Values)
            Evict(bake);
        _evicted.Dispose();
    }

    private static TimeSpan Left(TimeSpan longest, long began) => longest == Timeout.InfiniteTimeSpan
        ? longest
        : TimeSpan.FromTicks(Math.Max(0, (longest - Stopwatch.GetElapsedTime(began)).Ticks));

    /// <summary>Lets go of the batches that have ended, and reports what they could not paint.</summary>
    private void EndBatches(Engine engine)
    {
        foreach (var batch in _batches)
        {
            if (!batch.HasEnded)
                continue;
            foreach (var bake in batch.Bakes)
                bake.Batch = null;
            foreach (var failure in batch.Failures)
            {
                if (failure is not null)
                    engine.Report(failure);
            }
        }

        _batches.RemoveAll(static batch => batch.HasEnded);
    }

    private void EvictFleeting()
    {
        _lastSweep = Frame;
        foreach (var bake in _bakes.Values)
        {
            if (bake.Key.Sprite.IsFleeting && bake.IsPainted && bake.LastUsed < Frame - FramesBetweenSweeps)
                Evict(bake);
        }
    }

    /// <returns>Whether anything was let go of.</returns>
    private bool EvictLeastWorth(long bytesToKeep)
    {
        long before = _bytes;
        foreach (var bake in _bakes.Values.OrderBy(bake => bake.Worth).ToArray())
        {
            if (_bytes > bytesToKeep && bake.IsPainted && bake.LastUsed < Frame)
                Evict(bake);
        }

        return _bytes < before;
    }

    private void Evict(Bake bake)
    {
        _bakes.Remove(bake.Key);
        _bytes -= bake.Bytes;
        if (bake.Evict() is { } image)
            _evicted.Add(image);
    }
}
