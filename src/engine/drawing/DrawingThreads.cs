namespace Larkspin;

/// <summary>
/// The threads that draw beside the one that asks for a drawing, shared by every renderer that is given them: the bands of
/// frames and of still layers, the pictures being painted, and the pixels being freed. A frame's bands come before anything
/// else, and its own thread takes every band that no worker has begun, so a worker that the system has put aside holds up
/// no more than the band in its hands. A worker with nothing to do sleeps, and so does a thread that waits for one: none of
/// them spins, as a spinning thread takes a core from the one it is waiting for when the machine is busy.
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
    private readonly List<SharedWork> _listed = [];
    private readonly Thread[] _threads;
    private int _idle;
    private bool _disposed;

    /// <summary>Sized for so many processors, with at least one worker: on a single core it frees pixels between frames.</summary>
    public DrawingThreads(int processors)
    {
        Workers = Math.Clamp(processors - 1, 1, MostWorkers);
        _listed.Add(Freeing);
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

    /// <summary>How many workers are waiting for work, just now.</summary>
    internal int Idle => Volatile.Read(ref _idle);

    internal PixelsFreeing Freeing { get; } = new();

    /// <summary>Lists the work, and wakes as many workers as it has pieces for, up to those that are idle.</summary>
    internal void Begin(SharedWork work, int pieces)
    {
        lock (_gate)
        {
            ObjectDisposedException.ThrowIf(_disposed, this);
            int at = 0;
            while (at < _listed.Count && _listed[at].Urgency <= work.Urgency)
                at++;
            _listed.Insert(at, work);
            Wake(pieces);
        }
    }

    /// <summary>Wakes workers for more pieces of work that is listed already.</summary>
    internal void Offer(int pieces)
    {
        lock (_gate)
            Wake(pieces);
    }

    /// <summary>Takes the work off the list, once none of it is left to take.</summary>
    internal void End(SharedWork work)
    {
        lock (_gate)
            _listed.Remove(work);
    }

    /// <summary>Hands pixels over to be freed by a worker, after those handed over before.</summary>
    /// <param name="trim">Then gives back the room that small blocks have left as well.</param>
    internal void Free(List<IDisposable> pixels, bool trim)
    {
        Freeing.Hand(pixels, trim);
        Offer(1);
    }

    /// <summary>Waits for the workers to end what they have begun, and frees on this thread what is left to free.</summary>
    public void Dispose()
    {
        lock (_gate)
        {
            _disposed = true;
            Monitor.PulseAll(_gate);
        }

        foreach (var thread in _threads)
            thread.Join();
        while (Freeing.TryDoPiece(0))
        {
        }
    }

    private void Wake(int pieces)
    {
        for (int i = Math.Min(pieces, _idle); i > 0; i--)
            Monitor.Pulse(_gate);
    }

    private void Serve(int index)
    {
        while (Next() is { } work)
            work.TryDoPiece(index);
    }

    /// <summary>The most urgent work with a piece to take, once there is one; null once the threads are disposed.</summary>
    private SharedWork? Next()
    {
        lock (_gate)
        {
            while (!_disposed)
            {
                foreach (var work in _listed)
                {
                    if (work.HasPieces)
                        return work;
                }

                _idle++;
                Monitor.Wait(_gate);
                _idle--;
            }

            return null;
        }
    }
}
