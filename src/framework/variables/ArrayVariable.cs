/*
 * Keeps arrays as stored reactive variables, in two sealed forms that differ in element type and
 * serializer.
 */
namespace Larkspin;

/// <summary>A stored array that grows at its end.</summary>
public abstract class ArrayVariable<T, TSerializer>(string key, T[] defaultValue)
    : _ReactiveVariable_CustomSerialized<T[], TSerializer>(key, defaultValue)
    where TSerializer : _CustomSerializer<T[]>, new()
{
    public bool Contains(T element) => Array.IndexOf(Value, element) >= 0;

    /// <summary>
    /// Assigns a new array instead of editing the old one, because only the setter marks the
    /// variable for saving and queues its subscribers.
    /// </summary>
    public void Add(T element) => Value = [.. Value, element];
}

public sealed class IntArrayVariable(string key = "", params int[] defaultValue)
    : ArrayVariable<int, CustomSerializer_IntArray>(key, defaultValue);

public sealed class StringArrayVariable(string key = "", params string[] defaultValue)
    : ArrayVariable<string, CustomSerializer_StringArray>(key, defaultValue);
