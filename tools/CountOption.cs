/*
 * Parses an option's single value as an int and reports anything unreadable or outside Least to
 * Most as a parse error, which ToolsCommand turns into a failed run.
 */
using System.CommandLine;

namespace Sorting.Tools;

/// <summary>An option that takes a whole number within bounds.</summary>
public sealed class CountOption : Option<int>
{
    public CountOption(string name, string description, int? usual = null)
        : base(name)
    {
        Description = description;
        if (usual is { } count)
            DefaultValueFactory = _ => count;
        // The bounds are read when a value is parsed, after the initializers have set them, and
        // not while this constructor runs.
        CustomParser = given =>
        {
            if (!int.TryParse(given.Tokens[0].Value, provider: null, out int parsed) || parsed < Least || parsed > Most)
                given.AddError($"{name} takes a whole number from {Least} to {Most}.");
            return parsed;
        };
    }

    public int Least { get; init; } = 1;

    public int Most { get; init; } = 1_000_000;
}
