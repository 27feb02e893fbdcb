/*
 * Shares one repeating routine among the subscribed timers. The first Subscribe starts it and the
 * Unsubscribe that empties the list kills it, so nothing ticks while no timer runs. Tick walks the
 * live list through _nextToUpdate, which Unsubscribe also adjusts.
 */
namespace Larkspin;

/// <summary>Ticks every running timer once a second.</summary>
public sealed class TimeUpdater
{
    private const float TickSeconds = 1;

    private static readonly EngineLocal<TimeUpdater> Local = new(() => new TimeUpdater());

    private readonly List<ITimerUpdater> _timers = [];
    private Routine? _updateRoutine;
    private int _nextToUpdate;

    public static TimeUpdater Instance => Local.Value;

    public static long GetDeviceTimestamp() => Engine.Current.Clock.UtcNow.ToTimestamp();

    public void Subscribe(ITimerUpdater timer)
    {
        if (_timers.Contains(timer))
        {
            TimeLogger.Warning("Timer already subscribed!");
            return;
        }

        _timers.Add(timer);
        _updateRoutine ??= Routine.Every(TickSeconds, Tick);
    }

    public void Unsubscribe(ITimerUpdater timer)
    {
        int index = _timers.IndexOf(timer);
        if (index < 0)
            return;

        _timers.RemoveAt(index);
        // With three timers, the second stopping itself at index 1 finds _nextToUpdate at 2; it
        // drops to 1, where the third has just moved, so none is skipped.
        if (index < _nextToUpdate)
            _nextToUpdate--;
        if (_timers.Count > 0)
            return;

        _updateRoutine?.Kill();
        _updateRoutine = null;
    }

    // Timers stop and start one another from their handlers, so the list may change under the walk.
    private void Tick()
    {
        // A timer subscribed by a handler lands at the end and is updated in this same tick.
        for (_nextToUpdate = 0; _nextToUpdate < _timers.Count;)
            _timers[_nextToUpdate++].Update();
    }
}
