namespace Larkspin;

/// <summary>Adds many entries at once to a dictionary, or to any other collection.</summary>
public static class DictionaryExtensions
{
    public static void AddRange<T>(this ICollection<T> target, IEnumerable<T> source)
    {
        foreach (var element in source)
            target.Add(element);
    }
}
