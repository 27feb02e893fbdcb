/*
 * Builds the "levels" command, whose three verbs share one course. Each takes a content folder,
 * makes a workshop over it and runs its handler, which returns the exit code: 0 when done, 1 after
 * its problems went to standard error. Exceptions that mean bad content end in the same 1, while
 * others pass on to the command's caller.
 */
using System.CommandLine;
using System.Text.Json;

namespace Sorting.Tools;

/// <summary>The verbs of "levels": trace, build and check.</summary>
public static class LevelsCommand
{
    public static Command Create() => new("levels", "Probes, builds and checks the level catalogue.")
    {
        Verb("trace", "Answers each JSON line on standard input with its deal, shuffle and solver game.", Shipped,
            (workshop, _) => Trace(workshop)),
        Verb("build", "Writes the level lines and the progression from their recipes.", defaultContent: "content",
            (workshop, _) => Build(workshop)),
        CheckVerb(),
    };

    private static string Shipped => ContentFolder.Shipped.PathOf("");

    /// <summary>A seed counts only if all of these accept it. The quickest comes first.</summary>
    private static ISeedProof[] Proofs(LevelWorkshop workshop) => [new SolverProof(workshop), new RealGameProof(workshop)];

    private static Command CheckVerb()
    {
        // Made before the verb because the handler captures it: the instance that is registered
        // must be the one looked up. With no result for the option the sample stays null, which is
        // distinct from 0.
        var sample = new CountOption("--sample", "Proves only this many lines, spread over the buckets.");
        var verb = Verb("check", "Lints the level content and wins every line at every difficulty in the real game.", Shipped,
            (workshop, arguments) => Check(workshop, arguments.GetResult(sample)?.GetValueOrDefault<int>()));
        verb.Add(sample);
        return verb;
    }

    private static Command Verb(
        string name, string description, string defaultContent, Func<LevelWorkshop, ParseResult, int> run)
    {
        var content = new Option<string>("--content")
        {
            Description = "The content folder.",
            DefaultValueFactory = _ => defaultContent,
        };
        var verb = new Command(name, description) { content };
        verb.SetAction(arguments =>
        {
            try
            {
                // The workshop's constructor already reads configuration files, so it runs inside
                // the try: a missing one is then reported as bad content.
                return run(new LevelWorkshop(new ContentFolder(arguments.GetRequiredValue(content))), arguments);
            }
            catch (Exception failure) when (CausesOf(failure).All(IsBadContent))
            {
                return Fail(CausesOf(failure).Select(cause => cause.Message));
            }
        });
        return verb;
    }

    /// <summary>
    /// Unwraps one level. A single cause of another type, or a nested aggregate, fails the All test
    /// in the filter, and the whole exception goes uncaught.
    /// </summary>
    private static IEnumerable<Exception> CausesOf(Exception failure) =>
        failure is AggregateException several ? several.InnerExceptions : [failure];

    private static bool IsBadContent(Exception failure) =>
        failure is IOException or InvalidDataException or JsonException or FormatException;

    private static int Trace(LevelWorkshop workshop)
    {
        var trace = new LevelTrace(workshop);
        // Runs to the end of the input, where ReadLine gives null. Blank lines get no answer, so
        // answers cannot be paired with requests by counting raw lines.
        while (Console.ReadLine() is { } request)
        {
            if (!string.IsNullOrWhiteSpace(request))
                Console.WriteLine(trace.Answer(request));
        }

        return 0;
    }

    private static int Build(LevelWorkshop workshop)
    {
        Console.WriteLine($"Wrote {new CatalogueBuilder(workshop, Proofs(workshop)).Build()} levels and the progression.");
        return 0;
    }

    private static int Check(LevelWorkshop workshop, int? sample)
    {
        var check = new CatalogueCheck(workshop, Proofs(workshop), sample);
        if (check.FindProblems() is { Count: > 0 } problems)
            return Fail(problems);

        Console.WriteLine($"All {check.Lines.Count} levels are sound; {check.ToProve.Count} were won at every difficulty.");
        return 0;
    }

    private static int Fail(IEnumerable<string> problems)
    {
        foreach (string problem in problems)
            Console.Error.WriteLine(problem);
        return 1;
    }
}
