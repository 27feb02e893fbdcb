/*
 * Keeps an event's subscribers and each value it has announced. Notify records a value and then
 * raises it, while Add can replay recorded values to a newcomer. Each Subscriber sits both in the
 * list, for removal by holder, and in the inner event, for hearing, and Dispose takes it out of
 * both.
 */
namespace Larkspin;

/// <summary>The subscribers of one bus event, and what it has announced so far.</summary>
internal sealed class EventObserver
{
    private readonly _GenericEvent<object?> _announced = new();
    private readonly List<object?> _eventsHistory = [];
    private readonly List<Subscriber> _subscribers = [];

    public IReadOnlyList<object?> History => _eventsHistory;

    public IDisposable Add(Action<object?> callback, object? holder, bool singleUse, bool history)
    {
        var subscriber = new Subscriber(this, callback, holder, singleUse);
        _subscribers.Add(subscriber);
        _announced.Subscribe(subscriber.Hear);
        // After 1, 2 and 3, a single use hears just 3 and others hear all three. The values are
        // copied, so an announcement made during the replay does not disturb the loop.
        if (history)
            Replay(subscriber, singleUse ? [.. _eventsHistory.TakeLast(1)] : [.. _eventsHistory]);
        return subscriber;
    }

    /// <summary>
    /// FindAll makes a separate list, which lets Dispose edit the subscribers during the loop.
    /// </summary>
    public void Remove(object holder) => _subscribers.FindAll(each => each.Holder == holder).ForEach(each => each.Dispose());

    public void Notify(object? value)
    {
        // Recorded first: whoever subscribes with history during this announcement would otherwise never hear of it.
        _eventsHistory.Add(value);
        _announced.Invoke(value);
    }

    private void Replay(Subscriber subscriber, object?[] values)
    {
        // Checked before each value, so a callback that disposes its subscription hears no more of
        // the replay.
        foreach (object? value in values.TakeWhile(_ => _subscribers.Contains(subscriber)))
            subscriber.Hear(value);
    }

    private sealed class Subscriber(EventObserver observer, Action<object?> callback, object? holder, bool singleUse)
        : IDisposable
    {
        public object? Holder => holder;

        public void Hear(object? value)
        {
            // Ended before the callback runs, so an announcement made inside it is not heard a
            // second time.
            if (singleUse)
                Dispose();
            callback(value);
        }

        public void Dispose()
        {
            observer._subscribers.Remove(this);
            observer._announced.Unsubscribe(Hear);
        }
    }
}
