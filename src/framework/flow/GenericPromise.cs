namespace Larkspin;

/// <summary>A function that is handed out before its provider exists; the provider sets it once.</summary>
public class GenericPromise<T>
{
    private const string NotInitialized = "The func is not initialized";

    private Func<T>? _func;

    public bool IsInitialized => _func is not null;

    public void Set(Func<T> func)
    {
        if (IsInitialized)
            UtilsLogger.Error("The func was already initialized");
        _func = func;
    }

    public T Get()
    {
        if (_func is not null)
            return _func();

        UtilsLogger.Error(NotInitialized);
        throw new InvalidOperationException(NotInitialized);
    }
}

public sealed class AsyncPromise : GenericPromise<Task>;

public sealed class AsyncBoolPromise : GenericPromise<Task<bool>>, IAwaitableTrigger
{
    public Task<bool> CheckTrigger() => Get();
}
