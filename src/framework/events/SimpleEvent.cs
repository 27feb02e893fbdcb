namespace Larkspin;

/// <summary>An event without arguments. Raising it calls every listener at once.</summary>
public sealed class SimpleEvent : EventBase<Action>
{
    public void Invoke() => Raise(default(ValueTuple), static (listener, _) => listener());
}
