namespace Larkspin;

/// <summary>The time from a screen's opening to its closing, and the subscriptions that last that long.</summary>
public sealed class Activation
{
    private readonly List<IDisposable> _held = [];

    public bool IsOn { get; private set; }

    public void Begin()
    {
        End();
        IsOn = true;
    }

    public T Hold<T>(T thing) where T : IDisposable
    {
        _held.Add(thing);
        return thing;
    }

    public void End()
    {
        IsOn = false;
        IDisposable[] held = [.. _held];
        _held.Clear();
        Array.ForEach(held, thing => thing.Dispose());
    }
}
