namespace Larkspin;

/// <summary>
/// The threads that draw beside the one that asks for a drawing, shared by every renderer that is given them: the bands of
/// frames and of still layers, the pictures being painted, and the pixels being freed. A frame's bands come before anything
/// else, and its own thread takes every band that no worker has begun, so a worker that the system has put aside holds up
/// no more than the band in its hands. A worker with nothing to do sleeps, and so does a thread that waits for one, after
/// the few microseconds that being woken would take: on a busy machine a spinning thread takes the core of the one that it
/// waits for.
/// </summary>
public sealed class DrawingThreads : IDisposable
{
    /// <summary>
    /// With the thread that asks for a drawing, a dozen cores. Beyond that the bands of a frame grow too low to gain from more,
    /// and the cores left over show the window and run the rest of the game.
    /// </summary>
    private const int MostWorkers = 11;

    private static readonly Lazy<DrawingThreads> Process = new(() => new DrawingThreads(Environment.ProcessorCount));

    private readonly object _gate = new();
    private readonly SemaphoreSlim _wake = new(0);
    private readonly Thread[] _threads;

    /// <summary>Replaced whole as work comes and goes, so that a frame's bands are offered without a lock.</summary>
    private SharedWork[] _listed;
    private int _idle;
    private int _painting;
    private volatile bool _disposed;

    /// <summary>What a worker's piece threw, until a renderer reports it; the first of those that came before is kept.</summary>
    private Exception? _fault;

    /// <summary>Sized for so many processors, with at least one worker, which on one core frees pixels between frames.</summary>
    public DrawingThreads(int processors)
    {
        Workers = Math.Clamp(processors - 1, 1, MostWorkers);
        _listed = [Freeing];
        _threads = [.. Enumerable.Range(1, Workers).Select(index => new Thread(() => Serve(index))
        {
            IsBackground = true,
            Name = $"Drawing {index}",
        })];
        foreach (var thread in _threads)
            thread.Start();
    }

    /// <summary>The process's own, sized once for its processors, which is never disposed.</summary>
    public static DrawingThreads Shared => Process.Value;

    public int Workers { get; }

    /// <summary>
    /// How many workers would take a piece of a frame at once, just now: those waiting for work, and those painting a band of
    /// a picture, a short piece after which a frame's come first. A frame cut for the idle alone while pictures are painted
    /// ahead, as when a popup opens, would be drawn on one core.
    /// </summary>
    internal int Ready => Volatile.Read(ref _idle) + Volatile.Read(ref _painting);

    internal PixelsFreeing Freeing { get; } = new();

    /// <summary>Lists work whose pieces are then offered, before those of any less urgent work.</summary>
    internal void List(SharedWork work)
    {
        lock (_gate)
        {
            ObjectDisposedException.ThrowIf(_disposed, this);
            int at = 0;
            while (at < _listed.Length && _listed[at].Urgency <= work.Urgency)
                at++;
            Volatile.Write(ref _listed, [.. _listed[..at], work, .. _listed[at..]]);
        }
    }

    internal void Unlist(SharedWork work)
    {
        lock (_gate)
        {
            int at = Array.IndexOf(_listed, work);
            if (at >= 0)
                Volatile.Write(ref _listed, [.. _listed[..at], .. _listed[(at + 1)..]]);
        }
    }

    /// <summary>Wakes as many idle workers as there are new pieces of listed work, up to those that are idle.</summary>
    internal void Offer(int pieces)
    {
        int waking = Math.Min(pieces, Volatile.Read(ref _idle) - _wake.CurrentCount);
        if (waking > 0)
            _wake.Release(waking);
    }

    /// <summary>Hands pixels over to be freed by a worker, after those handed over before.</summary>
    /// <param name="trim">Then gives back the room that small blocks have left as well.</param>
    internal void Free(List<IDisposable> pixels, bool trim)
    {
        Freeing.Hand(pixels, trim);
        Offer(1);
    }

    /// <summary>What a piece of work threw on a worker since this was last asked, if anything, and then none.</summary>
    internal Exception? TakeFault() => Interlocked.Exchange(ref _fault, null);

    /// <summary>Waits for the workers to end what they have begun, and frees on this thread what is left to free.</summary>
    public void Dispose()
    {
        lock (_gate)
        {
            if (_disposed)
                return;
            _disposed = true;
        }

        _wake.Release(_threads.Length);
        foreach (var thread in _threads)
            thread.Join();
        try
        {
            while (Freeing.TryDoPiece(0))
            {
            }
        }
        finally
        {
            _wake.Dispose();
        }
    }

    private void Serve(int index)
    {
        // A worker wakes for a band of a frame, which the frame's thread waits for.
        ShortSlices.AskForCallingThread();
        while (!_disposed)
        {
            if (Next() is { } work)
            {
                int painting = work.Urgency == WorkUrgency.Painting ? 1 : 0;
                Interlocked.Add(ref _painting, painting);
                try
                {
                    work.TryDoPiece(index);
                }
                catch (Exception fault)
                {
                    // A worker outlives what it was given, as a fault of its own would end the process.
                    Interlocked.CompareExchange(ref _fault, fault, null);
                }
                finally
                {
                    Interlocked.Add(ref _painting, -painting);
                }

                continue;
            }

            // Counted idle before looking once more, so that work offered in between either is found or wakes it.
            Interlocked.Increment(ref _idle);
            if (Next() is null && !_disposed)
                _wake.Wait();
            Interlocked.Decrement(ref _idle);
        }
    }

    /// <summary>The most urgent work with a piece to take, if any.</summary>
    private SharedWork? Next()
    {
        foreach (var work in Volatile.Read(ref _listed))
        {
            if (work.HasPieces)
                return work;
        }

        return null;
    }
}
