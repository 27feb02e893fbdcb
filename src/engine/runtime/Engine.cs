namespace Larkspin;

/// <summary>One running game: its scene, input, sound and time. Time passes only in <see cref="Step"/>.</summary>
public sealed class Engine : IDisposable
{
    private const float UnseenFrameSeconds = 1f / 60;
    private const int MostUnseenFrames = 600;

    [ThreadStatic]
    private static Engine? _current;

    private readonly FrameContext _context;
    private int _timeStops;
    private int _quitDelays;
    private bool _hasQuit;

    public Engine(IClock clock, RandomSource random)
    {
        Clock = clock;
        Random = random;
        CosmeticRandom = random.Fork();
        _context = new FrameContext(this);
        Updates = new UpdateList(this);
        MakeCurrent();
        Root = new Stage();
        Input = new Input(this);
    }

    /// <summary>Each frame, after input and before the scene's updates.</summary>
    public event Action? Updating;

    /// <summary>After everything else that a frame does; the moment to store what it changed.</summary>
    public event Action? FrameEnded;

    public event Action<bool>? PauseChanged;

    public event Action? Quitting;

    /// <summary>A callback threw. The frame goes on without it.</summary>
    public event Action<Exception>? Faulted;

    /// <summary>The engine that was last created or stepped on this thread.</summary>
    public static Engine Current => _current ?? throw new InvalidOperationException("No engine runs on this thread.");

    public static bool HasCurrent => _current is not null;

    public IClock Clock { get; }

    /// <summary>For choices that change the game.</summary>
    public RandomSource Random { get; }

    /// <summary>For choices that change only how it looks, so that effects never shift <see cref="Random"/>.</summary>
    public RandomSource CosmeticRandom { get; }

    public Stage Root { get; }

    public Input Input { get; }

    public Mixer Audio { get; } = new();

    /// <summary>Seconds of game time.</summary>
    public double Time { get; private set; }

    /// <summary>Seconds of frames, including those during which game time was stopped.</summary>
    public double RealTime { get; private set; }

    public float DeltaTime { get; private set; }

    public float RealDeltaTime { get; private set; }

    public long Frame { get; private set; }

    public bool IsPaused { get; private set; }

    public bool IsTimeStopped => _timeStops > 0;

    public bool QuitRequested { get; private set; }

    internal UpdateList Updates { get; }

    internal RoutineScheduler Routines { get; } = new();

    internal TweenScheduler Tweens { get; } = new();

    internal Dictionary<object, object> Locals { get; } = [];

    public void MakeCurrent()
    {
        _current = this;
        SynchronizationContext.SetSynchronizationContext(_context);
    }

    public void Step(float seconds)
    {
        MakeCurrent();
        if (IsPaused)
            return;

        Frame++;
        RealTime += RealDeltaTime = seconds;
        Time += DeltaTime = IsTimeStopped ? 0 : seconds;

        Input.Dispatch();
        Raise(Updating);
        Updates.Run();
        Routines.Run();
        _context.Drain();
        Tweens.Run();
        Audio.Update(seconds);
        Raise(FrameEnded);
    }

    /// <summary>The application's pause: no frame runs and no sound plays until it ends.</summary>
    public void SetPaused(bool paused)
    {
        if (paused == IsPaused)
            return;

        MakeCurrent();
        Input.Cancel();
        IsPaused = Audio.IsSuspended = paused;
        foreach (var handler in Delegate.EnumerateInvocationList(PauseChanged))
            Guard(handler, paused);
        Raise(FrameEnded);
    }

    /// <summary>Frames go on but game time stands still, until the result is disposed.</summary>
    public IDisposable StopGameTime()
    {
        _timeStops++;
        return new Cleanup(() => _timeStops--);
    }

    /// <summary>Until the result is disposed, quitting first runs the frames that remain, unseen and at once.</summary>
    public IDisposable DelayQuit()
    {
        _quitDelays++;
        return new Cleanup(() => _quitDelays--);
    }

    /// <summary>Asks the host to end the application after this frame.</summary>
    public void RequestQuit() => QuitRequested = true;

    /// <summary>The clean end of the application. Disposing without it is as abrupt as a crash.</summary>
    public void Quit()
    {
        if (_hasQuit)
            return;

        _hasQuit = true;
        MakeCurrent();
        Input.Cancel();
        RunUnseenFrames();
        Raise(Quitting);
        Raise(FrameEnded);
    }

    public void Report(Exception exception)
    {
        if (Faulted is null)
            Console.Error.WriteLine(exception);
        Faulted?.Invoke(exception);
    }

    /// <summary>Runs a callback, reporting its exception instead of letting it through. False if it threw.</summary>
    public bool Guard(Action? callback) => callback is null || Guard(static action => action(), callback);

    public bool Guard<T>(Action<T> callback, T argument)
    {
        try
        {
            callback(argument);
            return true;
        }
        catch (Exception exception)
        {
            Report(exception);
            return false;
        }
    }

    public void Dispose()
    {
        if (_current != this)
            return;

        _current = null;
        SynchronizationContext.SetSynchronizationContext(_context.Outer);
    }

    private void RunUnseenFrames()
    {
        IsPaused = false;
        Audio.IsSuspended = true;
        for (int frame = 0; frame < MostUnseenFrames && _quitDelays > 0; frame++)
            Step(UnseenFrameSeconds);
    }

    private void Raise(Action? handlers)
    {
        foreach (var handler in Delegate.EnumerateInvocationList(handlers))
            Guard(handler);
    }
}
