using System.CommandLine;
using Sorting.Desktop;

namespace Sorting.Tools;

/// <summary>The command line of the tools. Whatever stops a verb, the last line says what it was.</summary>
public static class ToolsCommand
{
    /// <returns>The exit code.</returns>
    public static int Run(string[] arguments, TextWriter errors)
    {
        // A timed start pays for its own verb only, as the game's program would.
        var root = StartBenchmark.IsProbe(arguments) ? new RootCommand { StartBenchmark.CreateProbe() } : Create();
        var parsed = root.Parse(arguments);
        if (parsed.Errors is [.., var mistake])
            return Fail(errors, $"{mistake.Message} Try --help.");

        try
        {
            return parsed.Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false });
        }
        catch (Exception failure)
        {
            // A disk's refusal says it all; anything else is a fault that someone will have to find.
            if (failure is not (IOException or UnauthorizedAccessException))
                errors.WriteLine(failure);
            return Fail(errors, failure.Message);
        }
    }

    private static RootCommand Create() => new("Builds levels, takes screenshots, plays and measures Quorvel Sorting.")
    {
        LevelsCommand.Create(),
        ShotsCommand.Create(),
        AutoplayCommand.Create(),
        MonkeyCommand.Create(),
        CrashesCommand.Create(),
        BenchCommand.Create(),
        StartBenchmark.CreateProbe(),
        BusyMachine.CreateVerb(),
        SoakCommand.Create(),
        DriverCheck.CreateVerb(),
    };

    private static int Fail(TextWriter errors, string reason)
    {
        errors.WriteLine(reason.ReplaceLineEndings(" "));
        return 1;
    }
}
