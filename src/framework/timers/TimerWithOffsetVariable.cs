namespace Larkspin;

/// <summary>A stored window of time on a clock of its own, which a tester can move without touching the device's.</summary>
public sealed class TimerWithOffsetVariable(string key = "") : TimerVariableBase<TimerDataWithOffset>(key)
{
    private long _offsetSeconds;

    public SimpleEvent OnUpdate { get; } = new();

    public SimpleEvent OnExpired { get; } = new();

    public DateTime Now => (TimeUpdater.GetDeviceTimestamp() + _offsetSeconds).ToDateTime();

    /// <summary>True whenever the timer is not running, wherever its end lies.</summary>
    public bool Expired => !IsRunning;

    public TimerOffset TimeOffset
    {
        get => Value.timeOffset;
        set
        {
            Value.timeOffset = value;
            Initialize();
            ForceSerialize();
            Update();
        }
    }

    private long RemainingSeconds => Value.endTimestamp - Now.ToTimestamp();

    /// <summary>Takes up the stored offset. The owner calls this once the storage has loaded.</summary>
    public void Initialize() => _offsetSeconds = Value.timeOffset.ToSeconds();

    /// <summary>Runs the stored window and ticks at once, so one that has already ended expires inside this call.</summary>
    public override void Start()
    {
        base.Start();
        Update();
    }

    /// <summary>Stores a new window and runs it; the first tick follows within a second.</summary>
    public void SetStartAndEndTime(long start, long end)
    {
        Value.startTimestamp = start;
        Value.endTimestamp = end;
        base.Start();
        ForceSerialize();
    }

    public override void Update()
    {
        OnUpdate.Invoke();
        if (RemainingSeconds > 0)
            return;

        Stop();
        OnExpired.Invoke();
    }

    /// <summary>Whole seconds; negative after the end.</summary>
    public TimeSpan GetRemainingTime() => TimeSpan.FromSeconds(int.CreateSaturating(RemainingSeconds));
}

public sealed class TimerDataWithOffset
{
    public long startTimestamp;
    public long endTimestamp;
    public TimerOffset timeOffset;
}

/// <summary>Days, hours, minutes and seconds, each of any size or sign.</summary>
public record struct TimerOffset(int d = 0, int h = 0, int m = 0, int s = 0)
{
    public readonly long ToSeconds() =>
        (d * TimeSpan.SecondsPerDay) + (h * TimeSpan.SecondsPerHour) + (m * TimeSpan.SecondsPerMinute) + s;
}
