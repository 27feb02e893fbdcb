using System.Collections.Concurrent;

namespace Sorting.Look;

/// <summary>Makes each variant of a piece of art once, so that equal requests share one sprite and its bakes.</summary>
public sealed class Memo<TKey, TValue> where TKey : notnull
{
    private readonly ConcurrentDictionary<TKey, TValue> _made = new();

    public TValue Get(TKey key, Func<TValue> make) => _made.GetOrAdd(key, static (_, create) => create(), make);

    /// <summary>The same, for a maker that needs only the key: asking again then makes no garbage.</summary>
    public TValue Get(TKey key, Func<TKey, TValue> make) => _made.GetOrAdd(key, make);
}
