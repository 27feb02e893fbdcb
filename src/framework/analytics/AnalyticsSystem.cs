/*
 * Connects the bus to the analytics and attribution services. The constructor puts three variables
 * into storage and joins a command table to the bus, so commands are answered from then on.
 * Initialize counts the launch, sees to the player id and starts the timer that adds up play time.
 */
namespace Larkspin;

/// <summary>Hands the bus's analytics and attribution events to their services, and counts sessions and time played.</summary>
public sealed class AnalyticsSystem : _LarkspinSystem
{
    /// <summary>
    /// Serves as both the timer's period and the amount added, which keeps the total in seconds.
    /// </summary>
    private const int TimeSpentStepSeconds = 10;

    private readonly IAnalyticsService _service;
    private readonly IntVariable _timeSpent;

    public AnalyticsSystem(IAnalyticsService service, IAttributionService attribution, StorageSystem storage) : base(storage)
    {
        _service = service;
        _timeSpent = storage.Add(new CountVariable("time_spent_seconds"), ticking: true);
        SessionCount = storage.Add(new CountVariable("session_count"));
        PlayerId = storage.Add(new StringVariable("player_id"));
        // Until Initialize has run, GetSessionCount answers a number that leaves this launch out.
        CommandHandlers.Join(
            Handler.Do<(string Name, Parameter[] Values)>(CustomAnalyticsCommands.LogEvent, each => Log(each.Name, each.Values)),
            Handler.Do<(Exception, string)>(CustomAnalyticsCommands.LogException, LogException),
            Handler.Do<string>(AttributionCommands.TrackEvent, attribution.TrackEvent),
            Handler.Answer(AnalyticsCommands.GetSessionCount, () => SessionCount.Value),
            Handler.Answer(AnalyticsCommands.GetTimeSpent, () => _timeSpent.Value));
    }

    /// <summary>1 during the first launch.</summary>
    public IntVariable SessionCount { get; }

    public StringVariable PlayerId { get; }

    public override void Initialize()
    {
        base.Initialize();
        SessionCount.Value++;
        // An id is made only when none is stored, so later launches keep the first one. Format "N"
        // gives 32 hex digits without dashes.
        if (PlayerId.Value.EmptyOrNull())
            PlayerId.Value = Guid.NewGuid().ToString("N");

        Routine.Every(TimeSpentStepSeconds, () => _timeSpent.Value += TimeSpentStepSeconds);
        MarkInitialized();
    }

    private void Log(string name, params Parameter[] parameters) => _service.LogEvent(name, parameters);

    /// <summary>
    /// Reports a failure as an ordinary event named "exception". The type goes out as its short
    /// name, without the namespace.
    /// </summary>
    private void LogException((Exception Failure, string Text) report) => Log(
        "exception",
        new("type", report.Failure.GetType().Name),
        new("message", report.Failure.Message),
        new("text", report.Text));
}
