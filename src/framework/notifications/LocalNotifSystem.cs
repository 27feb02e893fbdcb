/*
 * Factories are registered once and asked again at each pause; what they return is scheduled and
 * the ids are stored. Start, pause and resume all begin by cancelling the stored ids, so one round
 * of notifications never piles up on another.
 */
namespace Larkspin;

/// <summary>Schedules the game's notifications when it goes to the background, and cancels them when it returns.</summary>
public sealed class LocalNotifSystem(INotificationService service, StorageSystem storage) : _LarkspinSystem(storage)
{
    private readonly List<Func<ManagedLocalNotification?>> _factories = [];
    /// <summary>
    /// Kept in storage because the game may end while paused, and the next run needs the ids to
    /// cancel what is still pending.
    /// </summary>
    private readonly StringArrayVariable _scheduledIds = storage.Add(new StringArrayVariable("scheduled_notification_ids"));

    /// <summary>The factory is asked at every pause, so what it returns describes that moment.</summary>
    public void AddManagedNotification(Func<ManagedLocalNotification?> factory) => _factories.Add(factory);

    public override void Initialize()
    {
        base.Initialize();
        CancelAll();
        Engine.Current.PauseChanged += OnPauseChanged;
        MarkInitialized();
    }

    private void OnPauseChanged(bool paused)
    {
        CancelAll();
        if (!paused)
            return;

        _factories.ForEach(TrySchedule);
        CustomAnalyticsShortcuts.LogEvent("ls_notification_set");
    }

    private void TrySchedule(Func<ManagedLocalNotification?> factory)
    {
        // Caught for each factory separately, so one that throws does not keep the later ones from
        // being scheduled.
        try
        {
            if (factory() is { } notification)
                Schedule(notification);
        }
        catch (Exception failure)
        {
            LocalNotificationsLogger.Warning($"A notification could not be scheduled: {failure.Message}");
        }
    }

    private void Schedule(ManagedLocalNotification notification)
    {
        if (notification.delay < 1)
        {
            LocalNotificationsLogger.Log($"Skipped '{notification.title}': its delay is {notification.delay} s.");
            return;
        }

        var now = Engine.Current.Clock.LocalNow;
        // Drops the fraction of the current second before adding the delay: at 10:00:00.750 a
        // delay of 60 gives 10:01:00 exactly.
        var due = now.AddTicks(-(now.Ticks % TimeSpan.TicksPerSecond)).AddSeconds(notification.delay);
        string? payload = notification.data.EmptyOrNull() ? null : notification.data;
        _scheduledIds.Add(service.Schedule(new ScheduledNotification(notification.title, notification.message, due, payload)));
    }

    private void CancelAll()
    {
        if (_scheduledIds.Value.Length == 0)
            return;

        Array.ForEach(_scheduledIds.Value, service.Cancel);
        // Emptied only after the cancelling, which needs the ids.
        _scheduledIds.Value = [];
    }
}
