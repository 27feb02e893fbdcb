using System.Diagnostics;
using SkiaSharp;

namespace Sorting.Tools;

/// <summary>The autoplayer in one long launch, drawn on the CPU as a window would be, though nothing is shown.</summary>
public static class PlayBenchmarks
{
    private const int EarlyLevels = 20;
    private const int LateLevels = 200;
    private const int FramesBetweenDrawings = 15;
    private const double MostGrowth = 1.1;
    private const double MostMegabytes = 300;

    private const int TimedLevels = 15;

    public static Benchmark Memory => new("memory", MeasureMemory);

    public static Benchmark Hitches => new("hitches", MeasureHitches);

    private static BenchResult MeasureMemory()
    {
        double early = 0, late = 0;
        Play((game, player, draw) =>
        {
            player.Diary.FrameEnded += () =>
            {
                if (game.Engine.Frame % FramesBetweenDrawings == 0)
                    draw();
            };
            early = MegabytesAfter(player, EarlyLevels);
            late = MegabytesAfter(player, LateLevels);
        });
        return new BenchResult(
            $"resident {early:F0} MB after {EarlyLevels} levels, {late:F0} MB after {LateLevels}, {late / early:F2} x",
            late <= early * MostGrowth && late < MostMegabytes);
    }

    private static double MegabytesAfter(Autoplayer player, int levels)
    {
        while (player.LevelsWon < levels)
            player.WinLevel();
        return Environment.WorkingSet / 1e6;
    }

    private static BenchResult MeasureHitches()
    {
        var frames = new FrameTimes();
        Play((game, player, draw) =>
        {
            long start = 0;
            game.Host.Stepping += () => start = Stopwatch.GetTimestamp();
            player.Diary.FrameEnded += () =>
            {
                draw();
                frames.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds, game.Showing);
            };
            while (player.LevelsWon < TimedLevels)
                player.WinLevel();
        });
        return frames.Summarize();
    }

    private static void Play(Action<HeadlessGame, Autoplayer, Action> run)
    {
        var data = Directory.CreateTempSubdirectory();
        using (var game = new HeadlessGame(new GameSetup { DataFolder = data.FullName }))
        {
            using var renderer = new Renderer();
            using var surface = SKSurface.Create(new SKImageInfo(FrameMeter.Window.Width, FrameMeter.Window.Height));
            var player = new Autoplayer(game, seed: 1) { Reopens = false };
            run(game, player, () => renderer.Draw(game.Engine, surface.Canvas, FrameMeter.Window));
        }

        data.Delete(recursive: true);
    }
}
