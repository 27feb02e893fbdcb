using System.Runtime.CompilerServices;

namespace Larkspin;

/// <summary>What a routine yields, or a task awaits, to let frames pass.</summary>
public readonly struct Wait
{
    private Wait(WaitKind kind, float duration = 0, Func<bool>? condition = null) =>
        (Kind, Duration, Condition) = (kind, duration, condition);

    public static Wait NextFrame => default;

    internal WaitKind Kind { get; }

    internal float Duration { get; }

    internal Func<bool>? Condition { get; }

    public static Wait Seconds(float seconds) => new(WaitKind.GameTime, seconds);

    /// <summary>Seconds that pass even while game time is stopped.</summary>
    public static Wait RealSeconds(float seconds) => new(WaitKind.RealTime, seconds);

    public static Wait Until(Func<bool> condition) => new(WaitKind.Condition, condition: condition);

    public static Wait While(Func<bool> condition) => Until(() => !condition());

    /// <summary>Until a routine or a tween has finished or been killed.</summary>
    public static Wait For(Activity activity) => Until(() => !activity.IsRunning);

    public static Wait For(Task task)
    {
        task.Forget();
        return Until(() => task.IsCompleted);
    }

    public Awaiter GetAwaiter() => new(this);

    public readonly struct Awaiter(Wait wait) : INotifyCompletion
    {
        public bool IsCompleted => wait.Condition?.Invoke() ?? false;

        public void OnCompleted(Action continuation) => Routine.Call(null, wait, continuation);

        public void GetResult()
        {
        }
    }
}

internal enum WaitKind { GameTime, RealTime, Condition }
