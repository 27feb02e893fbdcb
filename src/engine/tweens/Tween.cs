namespace Larkspin;

/// <summary>A change over time. It starts by itself, and reads its starting value when its delay is over.</summary>
public abstract class Tween : Activity
{
    /// <summary>A number of loops that never ends.</summary>
    public const int Forever = -1;

    private const double Tolerance = 1e-5;

    private Ease _ease;
    private float _overshoot = Easing.UsualOvershoot;
    private float _delay;
    private int _loops = 1;
    private bool _yoyo;
    private Action? _started;
    private Action? _updated;
    private Action? _completed;
    private Action? _ended;
    private bool _hasBegun;
    private bool _isAtEnd;
    private int _loop;
    private double _elapsed;
    private double? _played;

    private protected Tween(SceneObject? owner, float duration, Ease ease) : base(owner)
    {
        Duration = Math.Max(0, duration);
        _ease = ease;
        Engine.Tweens.Add(this);
    }

    /// <summary>The seconds of one loop.</summary>
    public float Duration { get; private protected set; }

    /// <summary>The seconds of the delay and all loops.</summary>
    public float TotalDuration => _delay + PlayTime;

    public float Elapsed => (float)_elapsed;

    public float TimeScale { get; set; } = 1;

    /// <summary>A sequence moves it, not the frame loop.</summary>
    internal bool IsNested { get; set; }

    private float PlayTime => _loops == Forever ? float.PositiveInfinity : Duration * _loops;

    public Tween Ease(Ease ease, float overshoot = Easing.UsualOvershoot) => Set(ref _ease, ease).Set(ref _overshoot, overshoot);

    public Tween Delay(float seconds) => Set(ref _delay, Math.Max(0, seconds));

    /// <summary>Plays that many times, or <see cref="Forever"/>; with yoyo every other one is played backwards.</summary>
    public Tween Loops(int count, bool yoyo = false) =>
        Set(ref _loops, count < 0 ? Forever : Math.Max(1, count)).Set(ref _yoyo, yoyo);

    public Tween OnStart(Action callback) => Set(ref _started, _started + callback);

    public Tween OnUpdate(Action callback) => Set(ref _updated, _updated + callback);

    /// <summary>Called when it reaches its end, and not when it is killed.</summary>
    public Tween OnComplete(Action callback) => Set(ref _completed, _completed + callback);

    /// <summary>Called once however it ends: the place to release what the animation holds.</summary>
    public Tween Finally(Action callback) => Set(ref _ended, _ended + callback);

    /// <summary>Jumps to the end, with the callbacks on the way. An endless tween has none and is left running.</summary>
    public void Complete()
    {
        if (float.IsFinite(TotalDuration))
            MoveTo(TotalDuration);
    }

    internal void Tick()
    {
        float seconds = DeltaTime;
        if (seconds > 0)
            MoveTo(_elapsed + (seconds * TimeScale));
    }

    /// <summary>Shows the state at a time since the start, forwards or backwards.</summary>
    internal void Seek(double time)
    {
        bool isAtEnd = time > TotalDuration - Tolerance;
        if (!IsRunning || (_played is null && time < _delay && !isAtEnd))
            return;

        double played = isAtEnd ? PlayTime : Math.Max(0, time - _delay);
        if (played == _played && isAtEnd == _isAtEnd)
            return;

        (_played, _isAtEnd) = (played, isAtEnd);
        Begin();
        ShowPlayed(played);
        if (IsRunning)
            _updated?.Invoke();
        if (isAtEnd && IsRunning)
            Finish();
    }

    /// <summary>Back to the start for another loop of the sequence that holds it.</summary>
    internal void Reset()
    {
        if (IsRunning && _played is not null)
            Rewind();
        (_played, _isAtEnd, _loop) = (null, false, 0);
    }

    /// <summary>Reads the starting state.</summary>
    private protected virtual void Capture()
    {
    }

    private protected abstract void Show(float progress);

    private protected virtual void Rewind() => Show(0);

    private protected override void OnEnded()
    {
        foreach (var callback in Delegate.EnumerateInvocationList(_ended))
            Engine.Guard(callback);
    }

    private void MoveTo(double time)
    {
        _elapsed = time;
        if (!Engine.Guard(static tween => tween.Seek(tween._elapsed), this))
            Kill();
    }

    private void Begin()
    {
        if (_hasBegun)
            return;
        _hasBegun = true;
        _started?.Invoke();
        if (IsRunning)
            Capture();
    }

    private void ShowPlayed(double played)
    {
        int loop = _isAtEnd ? _loops - 1 : Duration > 0 ? (int)(played / Duration) : 0;
        for (; _loop < loop && IsRunning; _loop++)
        {
            ShowLoop(_loop, 1);
            if (!_yoyo && IsRunning)
                Rewind();
        }

        _loop = loop;
        if (IsRunning)
            ShowLoop(loop, _isAtEnd ? 1 : Duration > 0 ? (float)((played / Duration) - loop) : 0);
    }

    private void ShowLoop(int loop, float share)
    {
        float t = _yoyo && int.IsOddInteger(loop) ? 1 - share : share;
        Show(_ease.At(t, _overshoot));
    }

    // Its completion callback already finds it ended. A nested tween stays alive, for its sequence may loop.
    private void Finish()
    {
        if (IsNested)
        {
            _completed?.Invoke();
            return;
        }

        _ended = _completed + _ended;
        Kill();
    }

    private Tween Set<T>(ref T option, T value)
    {
        option = value;
        return this;
    }
}
