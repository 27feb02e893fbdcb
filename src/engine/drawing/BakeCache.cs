using System.Diagnostics;

namespace Larkspin;

/// <summary>
/// A renderer's baked sprites. What a frame lacks is painted by the drawing's workers while the frames go on; what is long
/// unused is let go.
/// </summary>
internal sealed class BakeCache(DrawingThreads threads) : IDisposable
{
    private const int FramesBetweenSweeps = 120;

    private readonly Dictionary<BakeKey, Bake> _bakes = [];
    private readonly List<Bake> _missing = [];
    private readonly PixelsToFree _evicted = new(threads);
    private BakeBatch? _batch;
    private long _lastSweep;
    private long _bytes;

    /// <summary>The number of the frame being drawn.</summary>
    public long Frame { get; private set; }

    public long Bytes => _bytes;

    /// <summary>Whether every bake that was asked for has been painted.</summary>
    public bool IsIdle => _missing.Count == 0 && BatchHasEnded;

    private bool BatchHasEnded => _batch?.HasEnded ?? true;

    public Bake Get(BakeKey key)
    {
        if (_bakes.TryGetValue(key, out var bake))
            return bake;

        _bakes[key] = bake = new Bake(key);
        _missing.Add(bake);
        _bytes += bake.Bytes;
        return bake;
    }

    /// <summary>Begins to paint what has been asked for since the last batch began, once that batch has ended.</summary>
    public void PaintMissing(Engine engine)
    {
        if (!BatchHasEnded)
            return;

        EndBatch(engine);
        if (_missing.Count == 0)
            return;

        _missing.Sort(static (a, b) => b.Bytes.CompareTo(a.Bytes));
        _batch = new BakeBatch(threads, [.. _missing]);
        _missing.Clear();
    }

    /// <summary>
    /// Paints all that has been asked for, and waits until it is done or until that long has passed: with no time at all, it
    /// only begins to paint what a running batch does not already hold.
    /// </summary>
    public void PaintAllMissing(Engine engine, TimeSpan longest)
    {
        long began = Stopwatch.GetTimestamp();
        while (!IsIdle)
        {
            var left = longest == Timeout.InfiniteTimeSpan
                ? longest
                : TimeSpan.FromTicks(Math.Max(0, (longest - Stopwatch.GetElapsedTime(began)).Ticks));
            if (_batch is not null && !_batch.Await(left))
                return;
            PaintMissing(engine);
        }

        EndBatch(engine);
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
        _batch?.Await(Timeout.InfiniteTimeSpan);
        foreach (var bake in _bakes.Values)
            Evict(bake);
        _evicted.Dispose();
    }

    private void EndBatch(Engine engine)
    {
        var failures = _batch?.Failures ?? [];
        _batch = null;
        foreach (var failure in failures)
        {
            if (failure is not null)
                engine.Report(failure);
        }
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
