namespace Larkspin;

/// <summary>Runs posted actions on the game's thread at the start of the next frame. Any thread may post.</summary>
public sealed class Dispatcher
{
    private static readonly EngineLocal<Dispatcher> Local = new(() => new Dispatcher(Engine.Current));

    // A worker thread has no engine; it posts to the game whose frame started it.
    private static readonly AsyncLocal<Dispatcher?> Inherited = new();

    private readonly Queue<Action> _pending = new();
    private readonly Lock _lock = new();
    private readonly Engine _engine;

    private Dispatcher(Engine engine)
    {
        _engine = engine;
        Inherited.Value = this;
        engine.Updating += Drain;
    }

    /// <summary>Queues an action. Where no game runs there is no next frame, and the action is dropped.</summary>
    public static void RunOnMain(Action action) => (Engine.HasCurrent ? Local.Value : Inherited.Value)?.Post(action);

    private void Post(Action action)
    {
        lock (_lock)
            _pending.Enqueue(action);
    }

    private void Drain()
    {
        Inherited.Value = this;
        lock (_lock)
        {
            while (_pending.TryDequeue(out var action))
                _engine.Guard(action);
        }
    }
}
