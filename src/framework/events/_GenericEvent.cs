namespace Larkspin;

/// <summary>An event that carries one value.</summary>
public class _GenericEvent<T> : EventBase<Action<T>>
{
    public void Invoke(T value) => Raise(value, static (listener, value) => listener(value));
}

public sealed class BoolEvent : _GenericEvent<bool>;

public sealed class IntEvent : _GenericEvent<int>;

public sealed class StringEvent : _GenericEvent<string>;
