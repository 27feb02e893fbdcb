namespace Larkspin;

/// <summary>Turns a value into the text that is stored, and back. The text is the same on every device.</summary>
public abstract class _CustomSerializer<T>
{
    public abstract string Serialize(T value);

    public abstract T Deserialize(string text);
}
