namespace Larkspin;

/// <summary>The listeners of an event, in subscription order. One that fails is reported and the others still hear.</summary>
public abstract class EventBase<TListener> where TListener : Delegate
{
    // Replaced, never edited, so that listeners may come and go while the event is being raised.
    private Subscription[] _subscriptions = [];

    public bool HasListeners => _subscriptions.Length > 0;

    /// <summary>Adds a listener. Disposing the result removes it again.</summary>
    public IDisposable Subscribe(TListener listener)
    {
        var subscription = new Subscription(this, listener);
        _subscriptions = [.. _subscriptions, subscription];
        return subscription;
    }

    public void Unsubscribe(TListener listener) =>
        Array.FindLast(_subscriptions, each => each.Listener.Equals(listener))?.Dispose();

    private protected void Raise<TArguments>(TArguments arguments, Action<TListener, TArguments> call)
    {
        foreach (var subscription in _subscriptions)
        {
            try
            {
                if (!subscription.HasEnded)
                    call(subscription.Listener, arguments);
            }
            catch (Exception exception) when (Engine.HasCurrent)
            {
                Engine.Current.Report(exception);
            }
        }
    }

    private void Remove(Subscription subscription) =>
        _subscriptions = Array.FindAll(_subscriptions, each => each != subscription);

    private sealed class Subscription(EventBase<TListener> owner, TListener listener) : IDisposable
    {
        public TListener Listener => listener;

        public bool HasEnded { get; private set; }

        public void Dispose()
        {
            HasEnded = true;
            owner.Remove(this);
        }
    }
}
