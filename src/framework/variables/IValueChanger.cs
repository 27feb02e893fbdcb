namespace Larkspin;

/// <summary>Something that tells its subscribers when its value has changed.</summary>
public interface IValueChanger
{
    IDisposable Subscribe(Action callback);

    void Unsubscribe(Action callback);
}

public interface IValueChanger<T> : IValueChanger
{
    T Value { get; set; }
}
