namespace Larkspin;

/// <summary>A shared value that is never stored. Its subscribers run inside the setter.</summary>
public class _ReactiveVariable<T>(T initial) : IValueChanger<T>
{
    private T _value = initial;

    public SimpleEvent onValueChanged { get; } = new();

    public T Value
    {
        get => _value;
        set
        {
            _value = value;
            onValueChanged.Invoke();
        }
    }

    public static implicit operator T(_ReactiveVariable<T> variable) => variable.Value;

    public IDisposable Subscribe(Action callback) => onValueChanged.Subscribe(callback);

    public void Unsubscribe(Action callback) => onValueChanged.Unsubscribe(callback);
}
