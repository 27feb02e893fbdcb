/*
 * Stands in for phone services by writing a log line for each request. Scheduled notifications are
 * also kept in memory, where Schedule adds them and Cancel removes them by id; nothing here
 * delivers them.
 */
namespace Sorting.Game;

/// <summary>What only a phone can do, and here is only logged: notifications, vibrations, gestures, the review prompt.</summary>
public sealed class DesktopDevice : INotificationService, IHapticService, IScreenService
{
    private readonly Dictionary<string, ScheduledNotification> _scheduled = [];
    private int _lastId;

    /// <summary>
    /// Creating the object is what connects the review command to its handler.
    /// </summary>
    public DesktopDevice() => CommandHandlers.Join(Handler.Do(AppReviewCommands.AskForReview, AskForReview));

    public IReadOnlyCollection<ScheduledNotification> Scheduled => _scheduled.Values;

    public bool IsSupported => true;

    public string Schedule(ScheduledNotification notification)
    {
        // Ids run "1", "2" and so on. Cancelling does not step the counter back, so a freed id is
        // not handed to the next notification.
        string id = FormattableString.Invariant($"{++_lastId}");
        _scheduled[id] = notification;
        LocalNotificationsLogger.Log($"Scheduled {id} for {notification.LocalTime:s}: {notification.Title}", LogSeverity.Info);
        return id;
    }

    public void Cancel(string id)
    {
        // An unknown id is ignored, and the cancellation is logged all the same.
        _scheduled.Remove(id);
        LocalNotificationsLogger.Log($"Cancelled {id}.", LogSeverity.Info);
    }

    /// <summary>
    /// The match is case-sensitive. None is a valid enum name but counts as no preset.
    /// </summary>
    public bool HasPreset(string name) =>
        Enum.TryParse(name, out HapticData.PresetType preset) && preset != HapticData.PresetType.None;

    public void PlayPreset(string name) => HapticLogger.Log($"Played {name}.");

    public void PlayConstant(HapticPattern pattern) => HapticLogger.Log($"Played {pattern}.");

    // The window is paced at sixty frames a second and has one pointer in any case.
    public void Configure(int targetFrameRate, bool multiTouch) =>
        CoreLogger.Log($"Asked for {targetFrameRate} frames a second, multi-touch {multiTouch}.");

    public void ExcludeEdgeGestures(int edgeWidth) => CoreLogger.Log($"Asked to exclude edge gestures within {edgeWidth}.");

    private static void AskForReview() => AppReviewLogger.Log("Asked for a review.", LogSeverity.Info);
}
