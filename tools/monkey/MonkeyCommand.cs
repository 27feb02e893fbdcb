using System.Collections.Concurrent;
using System.CommandLine;

namespace Sorting.Tools;

/// <summary>The <c>monkey</c> verb.</summary>
public static class MonkeyCommand
{
    private const int MinutesPerSave = 10;

    /// <summary>Of real time. A save takes seconds, unless a frame never ends.</summary>
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(3);

    public static Command Create()
    {
        var seed = new Option<int>("--seed") { Description = "The first save's; the others follow. Odd ones get bad records." };
        var minutes = new CountOption("--minutes", $"Of game time, {MinutesPerSave} to a save.", usual: 6 * MinutesPerSave);
        var jobs = new CountOption("--jobs", "How many saves to play at once.", Math.Max(1, Environment.ProcessorCount / 2));
        var trace = new Option<bool>("--trace") { Description = "Prints what the monkey does, and the whole of a fault." };
        var command = new Command("monkey", "Abuses the whole game at random, checking it at every frame.")
        {
            seed, minutes, jobs, trace,
        };
        command.SetAction(parsed =>
            Run(parsed.GetValue(seed), parsed.GetValue(minutes), parsed.GetValue(jobs), parsed.GetValue(trace)));
        return command;
    }

    private static int Run(int firstSeed, int minutes, int jobs, bool trace)
    {
        var tally = new Tally();
        int failed = 0;
        var saves = Enumerable.Range(0, minutes).Chunk(MinutesPerSave)
            .Select((chunk, index) => (firstSeed + index, chunk.Length));
        Parallel.ForEach(
            Partitioner.Create(saves, EnumerablePartitionerOptions.NoBuffering),
            new() { MaxDegreeOfParallelism = jobs },
            save =>
            {
                var (seed, length) = save;
                if (FindFault(seed, TimeSpan.FromMinutes(length), tally, trace) is not { } fault)
                    return;

                Interlocked.Increment(ref failed);
                Console.WriteLine($"monkey --seed {seed} --minutes {length} --trace: {fault}");
            });

        Console.WriteLine($"{tally}\n{minutes} minutes of game time, {failed} saves failed");
        return failed == 0 ? 0 : 1;
    }

    private static string? FindFault(int seed, TimeSpan time, Tally tally, bool trace)
    {
        try
        {
            var play = Task.Factory.StartNew(
                () =>
                {
                    using var monkey = new Monkey(seed, tally, trace ? Console.WriteLine : null);
                    monkey.Run(time);
                },
                TaskCreationOptions.LongRunning);
            return play.Wait(Patience) ? null : "The game hangs.";
        }
        catch (AggregateException failure) when (failure.InnerException is { } fault)
        {
            return trace ? fault.ToString() : fault.Message;
        }
    }
}
