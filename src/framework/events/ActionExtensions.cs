namespace Larkspin;

/// <summary>Calls a callback that may be missing.</summary>
public static class ActionExtensions
{
    public static void Fire(this Action? callback) => callback?.Invoke();

    public static void Fire<T>(this Action<T>? callback, T argument) => callback?.Invoke(argument);
}
