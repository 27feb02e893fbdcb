using System.Diagnostics;
using System.Runtime;
using Sorting.Desktop;

namespace Sorting.Tools;

/// <summary>
/// The window's kind of play without a window, for the part of each frame that is not drawing: the eager player from a new
/// save, a minute a launch on the real save file, readied ahead after each frame as the window does in the time that its
/// frames leave over, though nothing is drawn. Each step is timed alone, so that a long one is the game's own work and not a
/// bake; a long one also tells whether code was compiled or the collector ran in it, which a first use and garbage cost.
/// </summary>
public static class StepBenchmark
{
    /// <summary>A step longer than this leaves a frame drawn on the CPU too little of its budget.</summary>
    public const double LongStepMilliseconds = 4;

    private const float SecondsALaunch = 60;
    private const int Launches = 3;
    private const int WorstShown = 5;

    public static Benchmark Steps => new("steps", () => Measure(new RandomSource(1)));

    private static BenchResult Measure(RandomSource random)
    {
        var data = Directory.CreateTempSubdirectory();
        var steps = new List<Step>();
        var clock = new ManualClock { UtcNow = new SystemClock().UtcNow };
        using (var renderer = new Renderer())
        using (var game = new HeadlessGame(new GameSetup { DataFolder = data.FullName, Clock = clock }))
        {
            var player = new EagerPlayer(game, random);
            for (int launch = 0; launch < Launches; launch++)
            {
                if (launch > 0)
                    game.Reopen();
                Play(game, player, new ViewsAhead(game.States.System, renderer), steps);
            }
        }

        data.Delete(recursive: true);
        return Summarize(steps);
    }

    private static void Play(HeadlessGame game, EagerPlayer player, ViewsAhead ahead, List<Step> steps)
    {
        var engine = game.Engine;
        var (start, compiled, collections) = (0L, 0L, 0);
        game.Host.Stepping += () =>
            (start, compiled, collections) = (Stopwatch.GetTimestamp(), CompiledMethods, Collections);
        engine.FrameEnded += () =>
        {
            steps.Add(new Step(
                Stopwatch.GetElapsedTime(start).TotalMilliseconds,
                game.Showing,
                CompiledMethods > compiled,
                Collections > collections));
            ahead.Prepare(engine);
        };

        double end = engine.RealTime + SecondsALaunch;
        while (engine.RealTime < end)
            player.PlayOn();
    }

    private static long CompiledMethods => JitInfo.GetCompiledMethodCount(currentThread: true);

    private static int Collections => GC.CollectionCount(0);

    private static BenchResult Summarize(List<Step> steps)
    {
        var (median, slow, _) = FrameMeter.Spread(steps.Select(step => step.Milliseconds));
        var longSteps = steps.FindAll(step => step.Milliseconds > LongStepMilliseconds);
        int compiling = longSteps.Count(step => step.Compiled), collecting = longSteps.Count(step => step.Collected);
        string worst = string.Join(", ", longSteps.OrderByDescending(step => step.Milliseconds).Take(WorstShown)
            .Select(step => FormattableString.Invariant($"{step.Milliseconds:F1} ms ({step.Screen ?? "no screen"})")));
        FormattableString spread = $"{steps.Count} steps, median {median:F2} ms, 99th {slow:F2} ms";
        FormattableString causes = $"{compiling} of them compiling code, {collecting} collecting garbage";
        return new BenchResult(
            $"{spread}; {longSteps.Count} over {LongStepMilliseconds} ms, {causes}; worst {worst}", longSteps.Count == 0);
    }

    private readonly record struct Step(double Milliseconds, string? Screen, bool Compiled, bool Collected);
}
