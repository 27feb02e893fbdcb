namespace Larkspin;

/// <summary>The scene objects that are due a start or an update, so that a frame never walks the whole tree for them.</summary>
internal sealed class UpdateList(Engine engine)
{
    private readonly Queue<SceneObject> _starting = new();
    private readonly List<SceneObject> _updating = [];

    public void Add(SceneObject enabled, bool needsStart)
    {
        if (needsStart)
            _starting.Enqueue(enabled);
        if (enabled is not IUpdatable || enabled.IsListedForUpdates)
            return;

        enabled.IsListedForUpdates = true;
        _updating.Add(enabled);
    }

    public void Run()
    {
        while (_starting.TryDequeue(out var started))
            started.Start();

        for (int i = 0, count = _updating.Count; i < count; i++)
        {
            if (_updating[i].IsEnabled)
                engine.Guard(static target => ((IUpdatable)target).Update(target.DeltaTime), _updating[i]);
        }

        _updating.RemoveAll(static target => !(target.IsListedForUpdates = target.IsEnabled));
    }
}
