namespace Larkspin;

/// <summary>A static of which every engine has its own, so that many games can run in one process.</summary>
public sealed class EngineLocal<T>(Func<T> create) where T : class
{
    public T Value
    {
        get
        {
            var locals = Engine.Current.Locals;
            return (T)(locals.TryGetValue(this, out object? value) ? value : locals[this] = create());
        }
    }
}
