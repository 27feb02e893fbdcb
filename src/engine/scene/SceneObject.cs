namespace Larkspin;

/// <summary>The life that nodes and components share: created, enabled, started, disabled, destroyed.</summary>
public abstract class SceneObject
{
    private List<IDisposable>? _owned;
    private bool _isCreated;
    private bool _hasStarted;
    private bool _wasToldEnabled;

    /// <summary>Whether it takes part in the scene, provided that everything above it does.</summary>
    public bool Active
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            OnActiveChanged();
            Refresh();
        }
    } = true;

    /// <summary>Active, and under active nodes all the way up to the stage.</summary>
    public bool IsEnabled { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>The seconds by which this frame moves it.</summary>
    public float DeltaTime
    {
        get
        {
            var engine = Engine.Current;
            return engine.DeltaTime == 0 && RunsOnRealTime ? engine.RealDeltaTime : engine.DeltaTime;
        }
    }

    internal bool IsListedForUpdates { get; set; }

    internal abstract bool RunsOnRealTime { get; }

    private protected abstract bool IsHostEnabled { get; }

    /// <summary>Disposes the thing when this is next disabled or destroyed.</summary>
    public T Own<T>(T thing) where T : IDisposable
    {
        _owned ??= [];
        if (_owned.Count == _owned.Capacity)
            _owned.RemoveAll(static owned => owned is Activity { IsRunning: false });
        _owned.Add(thing);
        return thing;
    }

    public Routine Run(IEnumerator<Wait> steps) => Routine.Start(this, steps);

    public Routine After(float seconds, Action action) => Routine.Call(this, Wait.Seconds(seconds), action);

    public Routine Every(float seconds, Action action) => Routine.Repeat(this, seconds, action);

    public void KillTweens(bool complete = false)
    {
        foreach (var tween in Owned<Tween>())
        {
            if (complete)
                tween.Complete();
            tween.Kill();
        }
    }

    public void KillRoutines() => Array.ForEach(Owned<Routine>(), routine => routine.Kill());

    /// <summary>Takes it out of the scene for good, at once.</summary>
    public void Destroy()
    {
        if (IsDestroyed)
            return;

        IsDestroyed = true;
        Refresh();
        DisposeOwned();
        Dismantle();
        if (_isCreated)
            Notify(static self => self.OnDestroyed());
    }

    internal T[] Owned<T>() where T : Activity => _owned is null ? [] : [.. _owned.OfType<T>().Where(owned => owned.IsRunning)];

    // Any callback may switch this very object on or off again, so each step looks at the state anew.
    internal void Refresh()
    {
        bool enabled = Active && !IsDestroyed && IsHostEnabled;
        if (enabled == IsEnabled)
            return;

        IsEnabled = enabled;
        if (enabled)
            Enable();
        else
            Disable();
    }

    internal void Start()
    {
        if (_hasStarted || !IsEnabled)
            return;
        _hasStarted = true;
        Notify(static self => self.OnStart());
    }

    /// <summary>Once, when it is first enabled.</summary>
    protected virtual void OnCreated()
    {
    }

    /// <summary>Each time it is enabled, after everything beneath it has been.</summary>
    protected virtual void OnEnabled()
    {
    }

    /// <summary>Once, before the first updates that it is enabled for.</summary>
    protected virtual void OnStart()
    {
    }

    /// <summary>Each time it is disabled, just before what it owns is ended.</summary>
    protected virtual void OnDisabled()
    {
    }

    protected virtual void OnDestroyed()
    {
    }

    private protected virtual void OnActiveChanged()
    {
    }

    private protected virtual void RefreshContents()
    {
    }

    private protected abstract void Dismantle();

    private void Enable()
    {
        if (!_isCreated)
        {
            _isCreated = true;
            Notify(static self => self.OnCreated());
        }

        RefreshContents();
        if (!IsEnabled || _wasToldEnabled)
            return;

        _wasToldEnabled = true;
        Engine.Current.Updates.Add(this, needsStart: !_hasStarted);
        Notify(static self => self.OnEnabled());
    }

    private void Disable()
    {
        RefreshContents();
        if (IsEnabled)
            return;

        if (_wasToldEnabled)
        {
            _wasToldEnabled = false;
            Notify(static self => self.OnDisabled());
        }

        if (!IsEnabled)
            DisposeOwned();
    }

    private void DisposeOwned()
    {
        var owned = _owned;
        _owned = null;
        owned?.ForEach(static thing => Engine.Current.Guard(static ended => ended.Dispose(), thing));
    }

    private void Notify(Action<SceneObject> callback) => Engine.Current.Guard(callback, this);
}
