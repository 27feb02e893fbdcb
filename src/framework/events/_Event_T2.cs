namespace Larkspin;

/// <summary>An event that carries two values.</summary>
public class _Event_T2<T1, T2> : EventBase<Action<T1, T2>>
{
    public void Invoke(T1 first, T2 second) =>
        Raise((first, second), static (listener, values) => listener(values.first, values.second));
}
