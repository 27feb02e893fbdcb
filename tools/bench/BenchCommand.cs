namespace Sorting.Tools;

/// <summary>The <c>bench</c> verb.</summary>
public static class BenchCommand
{
    public static Command Create()
    {
        var only = new OnlyOption<Benchmark>(Benchmarks.All, benchmark => benchmark.Name);
        var command = new Command("bench", "Measures time and garbage beside floors from the same run. Build it with -c Release.")
        {
            only,
        };
        command.SetAction(parsed => Run(parsed.GetValue(only) is [_, ..] chosen ? chosen : [.. Benchmarks.All]));
        return command;
    }

    private static int Run(Benchmark[] benchmarks)
    {
        int missed = 0;
        foreach (var benchmark in benchmarks)
        {
            var (figures, meetsGoal) = benchmark.Measure();
            missed += meetsGoal ? 0 : 1;
            string verdict = meetsGoal ? "" : "  MISSES ITS GOAL";
            Console.WriteLine($"{benchmark.Name,-16} {FormattableString.Invariant(figures)}{verdict}");
        }

        Console.WriteLine($"{benchmarks.Length} benchmarks, {missed} missed");
        return missed == 0 ? 0 : 1;
    }
}
