namespace Larkspin;

/// <summary>Runs an action the first time it is disposed.</summary>
public sealed class Cleanup(Action action) : IDisposable
{
    private Action? _action = action;

    public void Dispose()
    {
        var pending = _action;
        _action = null;
        pending?.Invoke();
    }
}
