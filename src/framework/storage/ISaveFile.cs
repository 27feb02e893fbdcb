namespace Larkspin;

/// <summary>Where the preference store keeps its entries between runs.</summary>
public interface ISaveFile
{
    IReadOnlyDictionary<string, string> Read();

    /// <summary>Stores all changes or, throwing an <see cref="IOException"/>, none. A null value deletes its key.</summary>
    void Write(IReadOnlyDictionary<string, string?> changes);
}
