namespace Larkspin;

/// <summary>Turns a value into the text that is stored, and back. The text is the same on every device.</summary>
public abstract class _CustomSerializer<T>
{
    public abstract string Serialize(T value);

    public abstract T Deserialize(string text);

    /// <summary>Reads a stored record field by field: what cannot be read, or can never be, is put right.</summary>
    public virtual T Deserialize(string text, FieldRepairs repairs) => Deserialize(text);

    /// <summary>
    /// Why a text that <see cref="Deserialize"/> reads all the same is not one that this serializer writes, so that what
    /// it held is lost; null when it is one.
    /// </summary>
    public virtual string? FindProblem(string text) => null;

    /// <summary>The value that reading back its text gives, sharing nothing with it that an edit in place could reach.</summary>
    public virtual T Copy(T value) => Deserialize(Serialize(value));
}
