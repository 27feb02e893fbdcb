namespace Sorting.Meta;

/// <summary>
/// A feature that alternates between an event and a cooldown on one timer. A phase that ran out while the game was
/// closed ends at the next start, and the following one is timed from then.
/// </summary>
public abstract class TimedEventManager<TData> where TData : new()
{
    private readonly RecordVariable<TData> _playerDataVariable;

    protected TimedEventManager(EconomyContext context, string key, RecordVariable<TData> data)
    {
        Context = context;
        _playerDataVariable = context.Storage.Add(data);
        Timer = context.Storage.Add(new TimerWithOffsetVariable($"{key}_timer"));
        Timer.OnExpired.Subscribe(CheckState);
        context.Variables.PlayerLevel.Subscribe(CheckState);
        context.Initializer._mainInitHandled.Subscribe(Initialize);
    }

    public TimerWithOffsetVariable Timer { get; }

    public TData Data => _playerDataVariable.Value;

    public abstract bool IsActive { get; }

    public abstract bool IsLevelUnlocked { get; }

    public bool TimerExpired => Timer.GetRemainingTime() <= TimeSpan.Zero;

    protected EconomyContext Context { get; }

    protected abstract FeatureState State { get; }

    /// <summary>Whether the running event has nothing left to give before its time is up.</summary>
    protected virtual bool IsEventSpent => false;

    protected bool IsAwake => IsActive && IsLevelUnlocked && Context.Initializer.MainSystemsInitialized;

    public IDisposable Subscribe(Action onChanged) => _playerDataVariable.Subscribe(onChanged);

    public void Unsubscribe(Action onChanged) => _playerDataVariable.Unsubscribe(onChanged);

    public void Save() => _playerDataVariable.ForceSerialize();

    /// <summary>Unix seconds on the timer's clock, which a tester may have moved.</summary>
    public long GetTimerTimestamp(int delayHours) => Timer.Now.ToTimestamp() + (delayHours * TimeSpan.SecondsPerHour);

    public virtual void CheckState()
    {
        if (!IsAwake)
            return;

        if (State == FeatureState.InProgress && (Timer.Expired || IsEventSpent))
            SetState(FeatureState.Cooldown);
        else if (State == FeatureState.Locked || Timer.Expired)
            SetState(FeatureState.InProgress);
    }

    public void SetState(FeatureState state)
    {
        Timer.Stop();
        int hours = Enter(state);
        if (State == FeatureState.Cooldown && hours == 0)
            CheckState();
        else if (State != FeatureState.Locked)
            Timer.SetStartAndEndTime(GetTimerTimestamp(0), GetTimerTimestamp(hours));
        Save();
    }

    /// <summary>Writes the new phase into the record.</summary>
    /// <returns>The hours that it lasts.</returns>
    protected abstract int Enter(FeatureState state);

    private void Initialize()
    {
        Timer.Initialize();
        if (State != FeatureState.Locked && Timer.Expired)
            Timer.Start();
        CheckState();
    }
}
