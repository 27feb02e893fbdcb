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
