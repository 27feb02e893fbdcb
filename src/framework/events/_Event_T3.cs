namespace Larkspin;

/// <summary>An event that carries three values.</summary>
public class _Event_T3<T1, T2, T3> : EventBase<Action<T1, T2, T3>>
{
    public void Invoke(T1 first, T2 second, T3 third) =>
        Raise((first, second, third), static (listener, values) => listener(values.first, values.second, values.third));
}

/// <summary>Asks for something to fly from a position; carries a completion callback and a progress callback.</summary>
public sealed class Vector3ActionActionFloatEvent : _Event_T3<Vector3, Action?, Action<float>?>;
