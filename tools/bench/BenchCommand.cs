/*
 * Builds the command that runs the benchmarks and turns their outcomes into an exit code. Its
 * action reads the parsed options, starts the spinning process if one is asked for, and hands
 * either the window's benchmark or the chosen list to Run, which measures them one after another.
 * The spinning lasts until Run has returned, as it is disposed when the action ends.
 */
using System.CommandLine;

namespace Sorting.Tools;

/// <summary>The <c>bench</c> verb.</summary>
public static class BenchCommand
{
    public static Command Create()
    {
        var only = new OnlyOption<Benchmark>(Benchmarks.All, benchmark => benchmark.Name);
        var window = new Option<bool>("--window")
        {
            Description = "Plays the real window instead, and measures its frames. Run it under xvfb-run.",
        };
        var minutes = new CountOption("--minutes", "How long to play the window.", usual: 10) { Most = 24 * 60 };
        var seed = new Option<int>("--seed") { Description = "Decides the window's play." };
        var busy = new CountOption("--busy", "Keeps so many threads spinning in another process meanwhile, as on a busy machine.")
        {
            Most = 1024,
        };
        var command = new Command("bench", "Measures time and garbage beside floors from the same run. Build it with -c Release.")
        {
            only, window, minutes, seed, busy,
        };
        command.SetAction(parsed =>
        {
            using var spinning = parsed.GetResult(busy) is null ? null : new BusyMachine(parsed.GetValue(busy));
            var (played, random) = (parsed.GetValue(minutes), new RandomSource(parsed.GetValue(seed)));
            // The window comes first: with it, whatever --only chose is not looked at.
            if (parsed.GetValue(window))
                return Run([new Benchmark("window", () => WindowBenchmark.Measure(played, random))]);
            // The pattern needs at least one element, so a choice that is null or empty runs them
            // all.
            return Run(parsed.GetValue(only) is [_, ..] chosen ? chosen : [.. Benchmarks.All]);
        });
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
        // One miss or many give the same exit code, 1.
        return missed == 0 ? 0 : 1;
    }
}
