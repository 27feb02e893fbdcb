namespace Larkspin;

/// <summary>A stored record that is ticked once a second while it runs. Every launch finds it stopped.</summary>
public abstract class TimerVariableBase<T>(string key) : FullRecordVariable<T>(key), ITimerUpdater where T : new()
{
    protected bool IsRunning { get; private set; }

    public virtual void Start()
    {
        TimeUpdater.Instance.Subscribe(this);
        IsRunning = true;
    }

    public virtual void Stop()
    {
        TimeUpdater.Instance.Unsubscribe(this);
        IsRunning = false;
    }

    public abstract void Update();
}
