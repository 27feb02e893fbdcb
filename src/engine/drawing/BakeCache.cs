using System.Collections.Concurrent;
using System.Diagnostics;

namespace Larkspin;

/// <summary>
/// A renderer's baked sprites. What a frame lacks is painted on other cores while the frames go on; what is long unused is
/// let go.
/// </summary>
internal sealed class BakeCache : IDisposable
{
    private const int FramesBetweenSweeps = 120;

    private readonly Dictionary<BakeKey, Bake> _bakes = [];
    private readonly List<Bake> _missing = [];
    private readonly PixelsToFree _evicted = new();
    private Bake[] _painting = [];
    private Exception?[] _failures = [];
    private Task _batch = Task.CompletedTask;
    private long _lastSweep;
    private long _bytes;

    /// <summary>The number of the frame being drawn.</summary>
    public long Frame { get; private set; }

    public long Bytes => _bytes;

    /// <summary>Whether every bake that was asked for has been painted.</summary>
    public bool IsIdle => _missing.Count == 0 && _batch.IsCompleted;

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
        if (!_batch.IsCompleted)
            return;

        EndBatch(engine);
        if (_missing.Count == 0)
            return;

        _missing.Sort(static (a, b) => b.Bytes.CompareTo(a.Bytes));
        (_painting, _failures) = ([.. _missing], new Exception?[_missing.Count]);
        _missing.Clear();
        _batch = Task.Run(PaintBatch);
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
            int left = longest == Timeout.InfiniteTimeSpan
                ? Timeout.Infinite
                : Math.Max(0, (int)(longest - Stopwatch.GetElapsedTime(began)).TotalMilliseconds);
            if (!_batch.Wait(left))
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
        _batch.Wait();
        foreach (var bake in _bakes.Values)
            Evict(bake);
        _evicted.Dispose();
    }

    private void PaintBatch()
    {
        // Each core paints the bands of pictures already recorded, and records the next picture, largest first, only when
        // there are none. The bands of a slow picture are so spread over the cores instead of queuing on the one that
        // recorded it, and none waits for the others to be recorded. A core that finds nothing left to take stays while
        // another is still recording, as that one's bands are yet to come. One core is left to the frames.
        var bands = new ConcurrentQueue<(int Bake, int Band)>();
        int next = -1, recording = 0;
        var cores = new ParallelOptions { MaxDegreeOfParallelism = Math.Max(1, Environment.ProcessorCount - 1) };
        Parallel.For(0, cores.MaxDegreeOfParallelism, cores, _ =>
        {
            var waiting = default(SpinWait);
            while (true)
            {
                if (bands.TryDequeue(out var work))
                    Attempt(work.Bake, () => _painting[work.Bake].PaintBand(work.Band));
                else if (!RecordNext(bands, ref next, ref recording))
                {
                    // Every recording counts itself before it takes its picture, so none is left once this reads 0.
                    if (Volatile.Read(ref recording) == 0 && bands.IsEmpty)
                        return;
                    waiting.SpinOnce();
                    continue;
                }

                waiting = default;
            }
        });
    }

    /// <summary>Records the next picture and queues its bands; false when every picture has been taken.</summary>
    private bool RecordNext(ConcurrentQueue<(int Bake, int Band)> bands, ref int next, ref int recording)
    {
        Interlocked.Increment(ref recording);
        try
        {
            int index = Interlocked.Increment(ref next);
            if (index >= _painting.Length)
                return false;

            Attempt(index, _painting[index].Record);
            for (int band = 0; band < _painting[index].Bands; band++)
                bands.Enqueue((index, band));
            return true;
        }
        finally
        {
            Interlocked.Decrement(ref recording);
        }
    }

    private void Attempt(int index, Action paint)
    {
        try
        {
            paint();
        }
        catch (Exception exception)
        {
            _failures[index] = exception;
        }
    }

    private void EndBatch(Engine engine)
    {
        var failures = _failures;
        (_painting, _failures) = ([], []);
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
