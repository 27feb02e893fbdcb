using System.Diagnostics;
using System.Globalization;
using SkiaSharp;

namespace Sorting.Tools;

/// <summary>The autoplayer in one long launch, drawn on the CPU as a window would be, though nothing is shown.</summary>
public static class PlayBenchmarks
{
    private const int ReadingsEach = 5;
    private const int FramesBetweenDrawings = 15;
    private const double MostGrowth = 1.1;
    private const double MostMegabytes = 300;

    private const int TimedLevels = 15;

    private static readonly int[] LevelsMeasured = [20, 50, 100, 200];

    public static Benchmark Memory => new("memory", MeasureMemory);

    public static Benchmark Hitches => new("hitches", MeasureHitches);

    /// <summary>
    /// Memory after 20, 50, 100 and 200 levels, each the median of readings after that many levels and the next few, since the
    /// renderer's caches fill and empty within their budgets from one level to the next.
    /// </summary>
    private static BenchResult MeasureMemory()
    {
        var readings = new List<MemoryReading>();
        Play((game, player, draw, _) =>
        {
            player.Diary.FrameEnded += () =>
            {
                if (game.Engine.Frame % FramesBetweenDrawings == 0)
                    draw();
            };
            foreach (int levels in LevelsMeasured)
                readings.Add(ReadingAfter(player, levels));
        });
        var (early, late) = (readings[0], readings[^1]);
        string Each(Func<MemoryReading, double> figure) =>
            string.Join("/", readings.Select(each => figure(each).ToString("F0", CultureInfo.InvariantCulture)));
        string held = $"held {Each(each => each.Held)} MB after {string.Join("/", LevelsMeasured)} levels";
        string parts = $"GC heap {Each(each => each.Heap)}, native {Each(each => each.Native)}";
        string resident = $"resident {Each(each => each.Resident)} MB";
        return new BenchResult(
            $"{held}, {late.Held / early.Held:F2} x ({parts}); {resident}, {late.Resident / early.Resident:F2} x",
            late.Held <= early.Held * MostGrowth && late.Resident < MostMegabytes);
    }

    private static MemoryReading ReadingAfter(Autoplayer player, int levels)
    {
        var readings = new List<MemoryReading>();
        while (readings.Count < ReadingsEach)
        {
            while (player.LevelsWon < levels + readings.Count)
                player.WinLevel();
            readings.Add(MemoryReading.Take());
        }

        return MemoryReading.Median(readings);
    }

    /// <summary>
    /// Drawn as the window draws: no frame waits for a picture, and views are readied in the time frames leave, which counts in
    /// the next frame as far as it would hold that back in the window. The launch's first frame, which compiles the drawing and
    /// which the window hides behind its loading screen, is the start's.
    /// </summary>
    private static BenchResult MeasureHitches()
    {
        var frames = new FrameTimes();
        Play((game, player, draw, prepare) =>
        {
            (long start, int drawn, var prepared) = (0, 0, TimeSpan.Zero);
            game.Host.Stepping += () => start = Stopwatch.GetTimestamp();
            player.Diary.FrameEnded += () =>
            {
                draw();
                var frame = prepared + Stopwatch.GetElapsedTime(start);
                if (drawn++ > 0)
                    frames.Add(frame.TotalMilliseconds, game.Showing);
                long preparing = Stopwatch.GetTimestamp();
                if (frame < FrameMeter.TimeToPrepare)
                    prepare();
                prepared = FrameMeter.DelayAfter(frame, Stopwatch.GetElapsedTime(preparing));
            };
            while (player.LevelsWon < TimedLevels)
                player.WinLevel();
        }, asTheWindow: true);
        return frames.Summarize();
    }

    /// <param name="run">Plays, given a way to draw a frame and one to ready views in the time that it leaves.</param>
    private static void Play(Action<HeadlessGame, Autoplayer, Action, Action> run, bool asTheWindow = false)
    {
        var data = Directory.CreateTempSubdirectory();
        using (var game = new HeadlessGame(new GameSetup { DataFolder = data.FullName }))
        {
            using var renderer = new Renderer
            {
                PictureWait = asTheWindow ? TimeSpan.Zero : Timeout.InfiniteTimeSpan,
                Backdrop = asTheWindow ? SKColors.Black : null,
            };
            using var surface = SKSurface.Create(new SKImageInfo(FrameMeter.Window.Width, FrameMeter.Window.Height));
            var player = new Autoplayer(game, seed: 1) { Reopens = false };
            var ahead = asTheWindow ? new ViewsAhead(game.Game.States.System, renderer) : null;
            run(game, player, () => renderer.Draw(game.Engine, surface, FrameMeter.Window), () => ahead?.Prepare(game.Engine));
        }

        data.Delete(recursive: true);
    }
}
