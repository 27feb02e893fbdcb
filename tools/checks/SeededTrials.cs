using System.Collections.Concurrent;
using System.CommandLine;

namespace Sorting.Tools;

/// <summary>Games played side by side, each from a seed of its own, for the verbs that abuse the game.</summary>
/// <param name="Jobs">How many are played at once.</param>
/// <param name="Traces">Whether a fault is told whole, or only by its message.</param>
public sealed record SeededTrials(int FirstSeed, int Jobs, bool Traces)
{
    /// <summary>Of real time. A game takes seconds, unless a frame never ends.</summary>
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(3);

    /// <summary>A verb with an option for how much to play, and the options that all trials share.</summary>
    public static Command CreateVerb(string name, string description, CountOption amount, Func<SeededTrials, int, bool> passes)
    {
        var seed = new Option<int>("--seed") { Description = "That of the first game; the others follow it." };
        var jobs = new CountOption("--jobs", "How many games to play at once.", Math.Max(1, Environment.ProcessorCount / 2));
        var trace = new Option<bool>("--trace") { Description = "Prints all that is known of what led to a fault." };
        var verb = new Command(name, description) { amount, seed, jobs, trace };
        verb.SetAction(parsed =>
        {
            var trials = new SeededTrials(parsed.GetValue(seed), parsed.GetValue(jobs), parsed.GetValue(trace));
            return passes(trials, parsed.GetValue(amount)) ? 0 : 1;
        });
        return verb;
    }

    /// <summary>Plays that many games, prints each fault after the arguments that repeat it, and counts the faults.</summary>
    public int Run(int games, Action<int> play, Func<int, string> argumentsOf)
    {
        int failed = 0;
        Parallel.ForEach(
            Partitioner.Create(Enumerable.Range(FirstSeed, games), EnumerablePartitionerOptions.NoBuffering),
            new() { MaxDegreeOfParallelism = Jobs },
            seed =>
            {
                if (FindFault(() => play(seed)) is not { } fault)
                    return;

                Interlocked.Increment(ref failed);
                Console.WriteLine($"{argumentsOf(seed)} --trace: {fault}");
            });
        return failed;
    }

    private string? FindFault(Action play)
    {
        try
        {
            return Task.Factory.StartNew(play, TaskCreationOptions.LongRunning).Wait(Patience) ? null : "The game hangs.";
        }
        catch (AggregateException failure) when (failure.InnerException is { } fault)
        {
            return Traces ? fault.ToString() : fault.Message;
        }
    }
}
