/*
 * Turns the start of a name into the array of matching items while the command line is parsed, so
 * a verb receives the things themselves.
 */
using System.CommandLine;

namespace Sorting.Tools;

/// <summary>The option that narrows a verb to the things whose names start alike.</summary>
public sealed class OnlyOption<T> : Option<T[]>
{
    public OnlyOption(IEnumerable<T> all, Func<T, string> nameOf)
        : base("--only")
    {
        Description = "Only those whose names start with this.";
        HelpName = "START";
        Arity = ArgumentArity.ExactlyOne;
        CustomParser = given =>
        {
            string start = given.Tokens[0].Value;
            // Case counts in the comparison. A start that matches nothing is an error, so a
            // misspelt name cannot pass as an empty run.
            T[] chosen = [.. all.Where(each => nameOf(each).StartsWith(start, StringComparison.Ordinal))];
            if (chosen.Length == 0)
                given.AddError($"No name starts with '{start}'.");
            return chosen;
        };
    }
}
