using System.Collections.Concurrent;

namespace Larkspin;

/// <summary>
/// Pictures being painted by the drawing's workers while the frames go on. A worker paints the bands of pictures already
/// recorded, and records the next picture, largest first, only when there are none. The bands of a slow picture are so spread
/// over the cores instead of queuing on the one that recorded it, and none waits for the others to be recorded.
/// </summary>
internal sealed class BakeBatch : SharedWork
{
    private readonly DrawingThreads _threads;
    private readonly Bake[] _bakes;
    private readonly Exception?[] _failures;
    private readonly ConcurrentQueue<(int Bake, int Band)> _bands = new();
    private readonly object _ended = new();
    private int _next = -1;

    /// <summary>The recordings and bands that have not ended: each recording adds its bands as it ends.</summary>
    private int _open;

    public BakeBatch(DrawingThreads threads, Bake[] bakes)
    {
        (_threads, _bakes, _failures, _open) = (threads, bakes, new Exception?[bakes.Length], bakes.Length);
        foreach (var bake in bakes)
            bake.Batch = this;
        _threads.List(this);
        _threads.Offer(bakes.Length);
    }

    public override WorkUrgency Urgency => WorkUrgency.Painting;

    public override bool HasPieces => !_bands.IsEmpty || Volatile.Read(ref _next) < _bakes.Length - 1;

    public bool HasEnded => Volatile.Read(ref _open) == 0;

    public ReadOnlySpan<Bake> Bakes => _bakes;

    /// <summary>What could not be painted, by picture, once the batch has ended: null for each that was.</summary>
    public ReadOnlySpan<Exception?> Failures => _failures;

    public override bool TryDoPiece(int thread)
    {
        if (_bands.TryDequeue(out var band))
        {
            try
            {
                _bakes[band.Bake].PaintBand(band.Band);
            }
            catch (Exception exception)
            {
                _failures[band.Bake] = exception;
            }

            Close(1);
            return true;
        }

        int index = Interlocked.Increment(ref _next);
        if (index >= _bakes.Length)
            return false;

        try
        {
            _bakes[index].Record();
        }
        catch (Exception exception)
        {
            _failures[index] = exception;
        }

        int bands = _bakes[index].Bands;
        Interlocked.Add(ref _open, bands);
        for (int each = 0; each < bands; each++)
            _bands.Enqueue((index, each));
        if (bands > 1)
            _threads.Offer(bands - 1);
        Close(1);
        return true;
    }

    /// <summary>Waits for the batch to end, or until that long has passed; with no limit, paints beside the workers.</summary>
    /// <returns>Whether it has ended.</returns>
    public bool Await(TimeSpan longest)
    {
        if (HasEnded || longest == TimeSpan.Zero)
            return HasEnded;

        if (longest == Timeout.InfiniteTimeSpan)
        {
            while (TryDoPiece(0))
            {
            }
        }

        lock (_ended)
        {
            while (!HasEnded)
            {
                if (!Monitor.Wait(_ended, longest))
                    return HasEnded;
            }
        }

        return true;
    }

    private void Close(int pieces)
    {
        if (Interlocked.Add(ref _open, -pieces) != 0)
            return;

        _threads.Unlist(this);
        lock (_ended)
            Monitor.PulseAll(_ended);
    }
}
