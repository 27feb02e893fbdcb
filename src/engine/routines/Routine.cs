namespace Larkspin;

/// <summary>Steps that run on the frame loop, with waits between them. Every wait lasts at least until the next frame.</summary>
public sealed class Routine : Activity
{
    // Sixty steps of a sixtieth must count as a second, whatever the rounding.
    private const double Tolerance = 1e-5;

    private readonly IEnumerator<Wait> _steps;
    private Wait _wait;
    private double _secondsLeft;
    private long _waitingSince;
    private bool _isStepping;
    private bool _keepsBeat;

    private Routine(SceneObject? owner, IEnumerator<Wait> steps) : base(owner)
    {
        _steps = steps;
        Engine.Routines.Add(this);
        Advance();
    }

    /// <summary>Runs the steps up to their first wait at once, and the rest as their waits end.</summary>
    public static Routine Run(IEnumerator<Wait> steps) => Start(null, steps);

    public static Routine After(float seconds, Action action) => Call(null, Wait.Seconds(seconds), action);

    public static Routine NextFrame(Action action) => Call(null, Wait.NextFrame, action);

    /// <summary>Calls the action after each period, without drift.</summary>
    public static Routine Every(float seconds, Action action) => Repeat(null, seconds, action);

    internal static Routine Start(SceneObject? owner, IEnumerator<Wait> steps) => new(owner, steps);

    internal static Routine Call(SceneObject? owner, Wait wait, Action action) => new(owner, Calls(wait, action, repeats: false));

    internal static Routine Repeat(SceneObject? owner, float seconds, Action action) =>
        new(owner, Calls(Wait.Seconds(seconds), action, repeats: true)) { _keepsBeat = true };

    internal void Tick()
    {
        if (_waitingSince == Engine.Frame)
            return;

        _secondsLeft -= _wait.Kind == WaitKind.RealTime ? Engine.RealDeltaTime : DeltaTime;
        if (_wait.Condition is null ? _secondsLeft < Tolerance : ConditionHolds(_wait.Condition))
            Advance();
    }

    // Disposing runs the steps' finally blocks; a routine that kills itself gets there at its next wait.
    private protected override void OnEnded()
    {
        if (!_isStepping)
            Engine.Guard(static steps => steps.Dispose(), _steps);
    }

    private static IEnumerator<Wait> Calls(Wait wait, Action action, bool repeats)
    {
        do
        {
            yield return wait;
            action();
        }
        while (repeats);
    }

    private void Advance()
    {
        _isStepping = true;
        bool goesOn = TryStep();
        _isStepping = false;
        if (!IsRunning)
            OnEnded();
        else if (!goesOn)
            Kill();
    }

    private bool TryStep()
    {
        try
        {
            if (!_steps.MoveNext())
                return false;
        }
        catch (Exception exception)
        {
            Engine.Report(exception);
            return false;
        }

        _wait = _steps.Current;
        _secondsLeft = _wait.Duration + (_keepsBeat ? Math.Max(_secondsLeft, -_wait.Duration) : 0);
        _waitingSince = Engine.Frame;
        return true;
    }

    private bool ConditionHolds(Func<bool> condition)
    {
        try
        {
            return condition();
        }
        catch (Exception exception)
        {
            Engine.Report(exception);
            Kill();
            return false;
        }
    }
}
