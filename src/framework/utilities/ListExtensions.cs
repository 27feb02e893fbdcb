namespace Larkspin;

/// <summary>Random picks from a collection. Chance comes from the engine's random source.</summary>
public static class ListExtensions
{
    /// <summary>One element, or the type's default when there is none.</summary>
    public static T? Random<T>(this IEnumerable<T> collection)
    {
        var elements = collection as IReadOnlyList<T> ?? [.. collection];
        if (elements.Count > 0)
            return elements[Engine.Current.Random.Range(0, elements.Count)];

        CoreLogger.Log(() => $"Array length is 0. Returning default({default(T)})");
        return default;
    }

    /// <summary>That many distinct values, or none at all when the list does not hold so many.</summary>
    public static List<T> Random<T>(this IReadOnlyList<T> list, int objects)
    {
        List<T> picked = [];
        if (list.Distinct().Count() < objects)
        {
            CoreLogger.Log(() => $"The list holds fewer than {objects} distinct values. Returning an empty list");
            return picked;
        }

        while (picked.Count < objects)
        {
            var value = list[Engine.Current.Random.Range(0, list.Count)];
            if (!picked.Contains(value))
                picked.Add(value);
        }

        return picked;
    }
}
