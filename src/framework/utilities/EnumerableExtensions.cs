namespace Larkspin;

/// <summary>Shuffles with the engine's random source.</summary>
public static class EnumerableExtensions
{
    /// <summary>The elements in random order. Unlike LINQ's Shuffle, a game's seed repeats it.</summary>
    public static List<T> Shuffled<T>(this IEnumerable<T> sequence) => [.. sequence.OrderBy(_ => Engine.Current.Random.Value)];
}
