namespace Larkspin;

/// <summary>Something that goes on over several frames: a routine or a tween. It ends with its owner.</summary>
public abstract class Activity : IDisposable
{
    private readonly SceneObject? _owner;

    private protected Activity(SceneObject? owner)
    {
        _owner = owner;
        owner?.Own(this);
    }

    /// <summary>True until it has finished or been killed.</summary>
    public bool IsRunning { get; private set; } = true;

    private protected Engine Engine { get; } = Engine.Current;

    private protected float DeltaTime => _owner?.DeltaTime ?? Engine.DeltaTime;

    /// <summary>It was started on an owner that had been destroyed already, and so was not ended with it.</summary>
    internal bool IsOrphaned => _owner is { IsDestroyed: true };

    public void Kill()
    {
        if (!IsRunning)
            return;

        IsRunning = false;
        OnEnded();
    }

    void IDisposable.Dispose() => Kill();

    private protected abstract void OnEnded();
}
