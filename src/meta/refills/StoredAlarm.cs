namespace Sorting.Meta;

/// <summary>One call that is due at a local time, and is still due after the game was closed.</summary>
/// <param name="longestWait">What is left of the wait is cut to this, so a clock that is set back does not prolong it.</param>
internal sealed class StoredAlarm(StorageSystem storage, string key, Func<TimeSpan> longestWait, Action ring)
{
    private readonly DateTimeVariable _time = storage.Add(new DateTimeVariable($"{key}_time"));
    private readonly BoolVariable _isSet = storage.Add(new BoolVariable($"{key}_active"));
    private Routine? _waiting;

    public bool IsSet => _isSet.Value;

    public bool IsDue => IsSet && TimeLeft <= TimeSpan.Zero;

    public DateTime Time => _time.Value;

    public TimeSpan TimeLeft => Time - Engine.Current.Clock.LocalNow;

    /// <summary>Replaces the call that was pending.</summary>
    public void Set(DateTime time)
    {
        _time.Value = time;
        _isSet.Value = true;
        Resume();
    }

    /// <summary>Takes up the wait for the stored time, if there is one.</summary>
    public void Resume()
    {
        _waiting?.Kill();
        _waiting = IsSet ? Routine.Run(RingWhenDue()) : null;
    }

    public void Clear()
    {
        _isSet.Value = false;
        _waiting?.Kill();
    }

    // Watches the clock instead of counting game time, which stands still under an ad and while the computer sleeps.
    private IEnumerator<Wait> RingWhenDue()
    {
        do
        {
            yield return Wait.NextFrame;
            if (TimeLeft > longestWait())
                _time.Value = Engine.Current.Clock.LocalNow + longestWait();
        }
        while (!IsDue);

        _waiting = null;
        Clear();
        ring();
    }
}
