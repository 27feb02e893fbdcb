using System.CommandLine;

namespace Sorting.Tools;

/// <summary>The <c>bench</c> verb.</summary>
public static class BenchCommand
{
    public static Command Create()
    {
        var only = new Option<string>("--only") { Description = "Only those whose names start with this.", DefaultValueFactory = _ => "" };
        var command = new Command("bench", "Measures time and garbage beside floors from the same run. Build it with -c Release.") { only };
        command.SetAction(parsed =>
            Run([.. Benchmarks.All.Where(each => each.Name.StartsWith(parsed.GetRequiredValue(only), StringComparison.Ordinal))]));
        return command;
    }

    private static int Run(Benchmark[] benchmarks)
    {
        int missed = 0;
        foreach (var benchmark in benchmarks)
        {
            var (figures, meetsGoal) = benchmark.Measure();
            missed += meetsGoal ? 0 : 1;
            Console.WriteLine($"{benchmark.Name,-16} {FormattableString.Invariant(figures)}{(meetsGoal ? "" : "  MISSES ITS GOAL")}");
        }

        Console.WriteLine($"{benchmarks.Length} benchmarks, {missed} missed");
        return benchmarks.Length > 0 && missed == 0 ? 0 : 1;
    }
}
