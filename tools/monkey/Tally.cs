using System.Collections.Concurrent;

namespace Sorting.Tools;

/// <summary>Counts what happened, so that a clean run shows what it has been through.</summary>
public sealed class Tally
{
    /// <summary>The analytics events that count, each with the parameter that tells its kinds apart.</summary>
    private static readonly Dictionary<string, string> Noted = new()
    {
        ["screen_change"] = "to",
        ["level_end"] = "level_end_result",
        ["resource_earned"] = "location",
        ["resource_spent"] = "location",
    };

    private readonly ConcurrentDictionary<(string Heading, string Kind), int> _counts = [];

    public void Count(string heading, string kind) => _counts.AddOrUpdate((heading, kind), 1, (_, count) => count + 1);

    public void CountEvent(string name, Parameter[] parameters)
    {
        if (Noted.TryGetValue(name, out string? kind))
            Count(name, $"{Array.Find(parameters, parameter => parameter.parameterName == kind).parameterValue}");
    }

    public override string ToString() => string.Join(
        '\n',
        from count in _counts
        orderby count.Key.Heading, count.Key.Kind
        group $"{count.Key.Kind} {count.Value}" by count.Key.Heading into line
        select $"{line.Key}: {string.Join(", ", line)}");
}
