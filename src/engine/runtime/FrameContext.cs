using System.Collections.Concurrent;

namespace Larkspin;

/// <summary>Resumes awaited tasks on the frame loop.</summary>
internal sealed class FrameContext(Engine engine) : SynchronizationContext
{
    private readonly ConcurrentQueue<Action> _posted = new();

    /// <summary>The context that the thread had before any engine ran on it.</summary>
    public SynchronizationContext? Outer { get; } = Current is FrameContext frame ? frame.Outer : Current;

    public override void Post(SendOrPostCallback callback, object? state) => _posted.Enqueue(() => callback(state));

    public override SynchronizationContext CreateCopy() => this;

    // What is posted meanwhile waits for the next frame, so a task that yields in a loop cannot hang this one.
    public void Drain()
    {
        for (int left = _posted.Count; left > 0 && _posted.TryDequeue(out var next); left--)
            engine.Guard(next);
    }
}
