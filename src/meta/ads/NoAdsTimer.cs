namespace Sorting.Meta;

/// <summary>The stored end of a period without ads, ticking while the period lasts.</summary>
public sealed class NoAdsTimer(string key = "") : TimerVariableBase<NoAdsTimerData>(key)
{
    public SimpleEvent OnUpdate { get; } = new();

    public SimpleEvent OnExpired { get; } = new();

    /// <summary>False until the first update, so that no ad slips in before the stored end is known.</summary>
    public bool IsExpired { get; private set; }

    public bool BlockEvents { get; set; }

    private long RemainingSeconds => Value.noAdsEndDateTime - TimeUpdater.GetDeviceTimestamp();

    public override void Start()
    {
        if (!IsRunning)
            base.Start();
        IsExpired = false;
        Update();
    }

    public override void Update()
    {
        Raise(OnUpdate);
        CheckExpire();
    }

    public void CheckExpire()
    {
        if (RemainingSeconds > 0)
            return;

        Stop();
        IsExpired = true;
        Raise(OnExpired);
    }

    /// <summary>Whole seconds; negative after the end.</summary>
    public TimeSpan GetRemainingTime() => TimeSpan.FromSeconds(int.CreateSaturating(RemainingSeconds));

    /// <summary>Begins a fresh period from now.</summary>
    public void StartTimer(int days)
    {
        Value.noAdsEndDateTime = TimeUpdater.GetDeviceTimestamp() + (days * TimeSpan.SecondsPerDay);
        Start();
        ForceSerialize();
    }

    /// <summary>Moves the end without restarting a timer that has stopped.</summary>
    public void AddDays(int days)
    {
        Value.noAdsEndDateTime += days * TimeSpan.SecondsPerDay;
        ForceSerialize();
    }

    private void Raise(SimpleEvent timerEvent)
    {
        if (!BlockEvents)
            timerEvent.Invoke();
    }
}

public sealed class NoAdsTimerData
{
    /// <summary>Unix seconds.</summary>
    public long noAdsEndDateTime;
}
