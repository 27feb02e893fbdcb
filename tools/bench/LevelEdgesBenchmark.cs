using System.Diagnostics;
using System.Runtime;
using SkiaSharp;

namespace Sorting.Tools;

/// <summary>
/// The first frames of level starts and ends, where a board's views are made and torn down and a level won opens: the
/// autoplayer from a new save, drawn on the CPU as the window draws, with views readied in the time that frames leave. A start
/// is counted from the step in which play begins, the board being shown in the next; an end from the step in which the level
/// is won and its popup opens. Each is judged by its worst step, as a long step is the game's own work and not a bake.
/// </summary>
public static class LevelEdgesBenchmark
{
    /// <summary>A step longer than this leaves a frame drawn on the CPU too little of its budget.</summary>
    private const double GoalMilliseconds = 8;

    private const int LevelsPlayed = 20;

    /// <summary>A second of frames: the board shown, the pre-level power-ups begun, or the popup's first tweens.</summary>
    private const int FramesCounted = 60;

    private const int DeedsToWarmUp = 64;

    /// <summary>As the window, views are readied after a frame that leaves at least 6 ms of its 16.7 ms.</summary>
    private static readonly TimeSpan TimeToPrepare = TimeSpan.FromMilliseconds(FrameMeter.BudgetMilliseconds - 6);

    public static Benchmark Edges => new("level_edges", Measure);

    private static BenchResult Measure()
    {
        var (starts, ends) = (new List<Edge>(), new List<Edge>());
        var data = Directory.CreateTempSubdirectory();
        using (var game = new HeadlessGame(new GameSetup { DataFolder = data.FullName }))
        using (var renderer = new Renderer { PictureWait = TimeSpan.Zero })
        using (var surface = SKSurface.Create(new SKImageInfo(FrameMeter.Window.Width, FrameMeter.Window.Height)))
        {
            var player = new Autoplayer(game, seed: 1) { Reopens = false };
            WarmUp(player.Diary);
            var ahead = new ViewsAhead(game.States.System, renderer);
            Edge? counting = null;
            int framesLeft = 0;
            void Begin(List<Edge> edges)
            {
                counting = new Edge();
                edges.Add(counting);
                framesLeft = FramesCounted;
            }

            game.Gameplay.Events.GameplayStarted.Subscribe(() => Begin(starts));
            game.States.System.onStateChanged.Subscribe((state, _) =>
            {
                if (state == game.States.LevelWon)
                    Begin(ends);
            });

            (long start, long compiled) = (0, 0);
            game.Host.Stepping += () => (start, compiled) = (Stopwatch.GetTimestamp(), CompiledMethods);
            player.Diary.FrameEnded += () =>
            {
                var step = Stopwatch.GetElapsedTime(start);
                long compiling = CompiledMethods - compiled;
                renderer.Draw(game.Engine, surface, FrameMeter.Window);
                var frame = Stopwatch.GetElapsedTime(start);
                if (frame < TimeToPrepare)
                    ahead.Prepare(game.Engine);
                if (counting is not null && framesLeft-- > 0)
                    counting.Add(step.TotalMilliseconds, frame.TotalMilliseconds, game.Showing, compiling);
            };
            while (player.LevelsWon < LevelsPlayed)
                player.WinLevel();
        }

        data.Delete(recursive: true);
        return Summarize(starts, ends);
    }

    /// <summary>
    /// The diary counts every screen in a sorted table, whose code is compiled as the table first grows each way and first
    /// counts a name again: in the steps of the first levels' starts and ends, where it is the tool's cost and not the game's.
    /// </summary>
    private static void WarmUp(Diary diary)
    {
        for (int deed = 0; deed < DeedsToWarmUp; deed++)
        {
            string name = $"warm-up {deed % 2} {(deed % 2 == 0 ? deed : DeedsToWarmUp - deed):D2}";
            diary.Note(name);
            diary.Note(name);
        }
    }

    private static long CompiledMethods => JitInfo.GetCompiledMethodCount(currentThread: true);

    private static BenchResult Summarize(List<Edge> starts, List<Edge> ends)
    {
        var worst = starts.Concat(ends).Max(edge => edge.WorstStep);
        return new BenchResult($"{Describe("starts", starts)}; {Describe("ends", ends)}", worst <= GoalMilliseconds);
    }

    private static string Describe(string what, List<Edge> edges)
    {
        double median = FrameMeter.Spread(edges.Select(edge => edge.WorstStep)).Median;
        var worst = edges.MaxBy(edge => edge.WorstStep)!;
        double worstFrame = edges.Max(edge => edge.WorstFrame);
        return FormattableString.Invariant(
            $"{edges.Count} {what}, worst steps median {median:F1} ms, worst {worst.WorstStep:F1} ms ")
            + FormattableString.Invariant($"({worst.Screen}, {worst.Compiled} methods compiled), ")
            + FormattableString.Invariant($"worst frame {worstFrame:F1} ms");
    }

    /// <summary>The frames counted at one start or end.</summary>
    private sealed class Edge
    {
        public double WorstStep { get; private set; }

        public double WorstFrame { get; private set; }

        public string? Screen { get; private set; }

        /// <summary>The methods that the runtime compiled in the worst step, as code that is first used is.</summary>
        public long Compiled { get; private set; }

        public void Add(double step, double frame, string? screen, long compiled)
        {
            if (step > WorstStep)
                (WorstStep, Screen, Compiled) = (step, screen, compiled);
            WorstFrame = Math.Max(WorstFrame, frame);
        }
    }
}
