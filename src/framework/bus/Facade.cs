/*
 * Routes commands to subsystems and events to subscribers. AddSystem puts each subsystem in front
 * of the earlier ones, so the newest of a group is the one asked for a result, while a command
 * without a result goes to all of them. ExecuteLazy waits on SystemAdded when nobody can answer
 * yet. Each event gets an observer on first use, which holds its subscribers and history.
 */
namespace Larkspin;

/// <summary>The bus through which the game reaches its services without knowing them: commands go in, events come out.</summary>
public sealed class Facade
{
    private static readonly EngineLocal<Facade> Local = new(() => new Facade());

    private readonly Dictionary<Event, EventObserver> _eventsLinker = [];
    /// <summary>
    /// Replaced rather than edited, so a handler may add a subsystem while Execute walks the old
    /// array.
    /// </summary>
    private Subsystem[] _newestFirst = [];

    public event Action<Subsystem>? SystemAdded;

    public static Facade Instance => Local.Value;

    public void AddSystem(Subsystem subsystem)
    {
        // Initialized before it is listed, so it receives no commands through the bus until that
        // is done. SystemAdded comes last, when waiting requests can already reach it.
        subsystem.Initialize();
        _newestFirst = [subsystem, .. _newestFirst];
        SystemAdded?.Invoke(subsystem);
    }

    /// <summary>Asks the newest subsystem of the command's group.</summary>
    public TResult Execute<TResult>(Command command, object? parameters = null) =>
        Ask<TResult>(HandlerOf(command) ?? throw Unhandled(command), command, parameters);

    /// <summary>Tells every subsystem of the command's group, newest first.</summary>
    public void Execute(Command command, object? parameters = null, bool requireReceiver = false)
    {
        // Without requireReceiver, a command that nobody supports does nothing.
        if (requireReceiver && HandlerOf(command) is null)
            throw Unhandled(command);

        foreach (var subsystem in _newestFirst)
        {
            if (subsystem.SupportsCommand(command))
                subsystem.ExecuteCommand(command, parameters);
        }
    }

    /// <summary>Asks now if a subsystem can answer, or else as soon as one is added.</summary>
    public void ExecuteLazy<TResult>(
        Command command, Action<TResult> callback, object? parameters = null, Action<Exception>? onFailure = null)
    {
        // When answered at once, a failure goes straight to the caller and onFailure is not
        // called.
        if (HandlerOf(command) is { } handler)
            callback(Ask<TResult>(handler, command, parameters));
        else
            SystemAdded += AskIfSupported;

        void AskIfSupported(Subsystem added)
        {
            if (!added.SupportsCommand(command))
                return;

            // Removed before asking, so a subsystem added from within the callback does not set
            // off the request again.
            SystemAdded -= AskIfSupported;
            try
            {
                callback(Ask<TResult>(added, command, parameters));
            }
            catch (Exception failure)
            {
                onFailure?.Invoke(failure);
                // Travels on out of AddSystem, and listeners of SystemAdded further down the line
                // are not reached.
                throw;
            }
        }
    }

    /// <summary>With history, earlier announcements are replayed at once: all, or the last for a single use.</summary>
    public IDisposable AddSubscriber(
        Event busEvent, Action callback, object? holder = null, bool singleUse = false, bool history = false) =>
        ObserverOf(busEvent).Add(_ => callback(), holder, singleUse, history);

    /// <inheritdoc cref="AddSubscriber(Event, Action, object?, bool, bool)"/>
    public IDisposable AddSubscriber<T>(
        Event<T> busEvent, Action<T> callback, object? holder = null, bool singleUse = false, bool history = false) =>
        ObserverOf(busEvent).Add(value => callback((T)value!), holder, singleUse, history);

    public void RemoveSubscribers(Event busEvent, object holder) => ObserverOf(busEvent).Remove(holder);

    public void RemoveSubscribers(object holder)
    {
        foreach (var observer in _eventsLinker.Values)
            observer.Remove(holder);
    }

    /// <summary>
    /// Recorded in the history as null, so even an event without a value can be replayed.
    /// </summary>
    public void Notify(Event busEvent) => ObserverOf(busEvent).Notify(null);

    public void Notify<T>(Event<T> busEvent, T value) => ObserverOf(busEvent).Notify(value);

    public IReadOnlyList<object?> GetHistory(Event busEvent) => ObserverOf(busEvent).History;

    /// <summary>
    /// A null answer matches no type pattern, so it counts as a wrong return type even where
    /// TResult is a reference type.
    /// </summary>
    private static TResult Ask<TResult>(Subsystem handler, Command command, object? parameters) =>
        handler.ExecuteCommand(command, parameters) switch
        {
            TResult result => result,
            var other => throw new CommandReturnTypeInvalid(command, typeof(TResult), other?.GetType()),
        };

    /// <summary>
    /// Null when no subsystem supports the command's group.
    /// </summary>
    private Subsystem? HandlerOf(Command command)
    {
        foreach (var subsystem in _newestFirst)
        {
            if (subsystem.SupportsCommand(command))
                return subsystem;
        }

        return null;
    }

    /// <summary>
    /// Reports the failure and returns it for the caller to throw. The report does not require a
    /// receiver, so a missing analytics subsystem cannot lead back here.
    /// </summary>
    private CommandHasNoHandler Unhandled(Command command)
    {
        var failure = new CommandHasNoHandler(command);
        // The cast matters: the handler expects a pair typed (Exception, string), and a boxed pair
        // with the derived type would not match it.
        Execute(CustomAnalyticsCommands.LogException, ((Exception)failure, ""));
        return failure;
    }

    /// <summary>
    /// Creates the observer on first use, so subscribing, announcing and reading history work in
    /// any order.
    /// </summary>
    private EventObserver ObserverOf(Event busEvent) =>
        _eventsLinker.TryGetValue(busEvent, out var observer) ? observer : _eventsLinker[busEvent] = new EventObserver();
}
