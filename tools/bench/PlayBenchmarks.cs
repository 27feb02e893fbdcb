using System.Diagnostics;
using SkiaSharp;
using Sorting.Desktop;

namespace Sorting.Tools;

/// <summary>The autoplayer in one long launch, with every picture baked as a window would, though none is shown.</summary>
public static class PlayBenchmarks
{
    private const int EarlyLevels = 20;
    private const int LateLevels = 200;
    private const int FramesBetweenDrawings = 15;
    private const double MostGrowth = 1.1;
    private const double MostMegabytes = 300;

    private const int TimedLevels = 25;
    private const double HitchMilliseconds = 50;

    /// <summary>After a longer frame the game no longer catches up with the clock.</summary>
    private const double LongestMilliseconds = 1000 * FramePacer.LongestStepSeconds;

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
        List<(double Milliseconds, string? Screen)> frames = [];
        Play((game, player, draw) =>
        {
            long start = 0;
            game.Engine.Updating += () => start = Stopwatch.GetTimestamp();
            player.Diary.FrameEnded += () =>
            {
                draw();
                frames.Add((Stopwatch.GetElapsedTime(start).TotalMilliseconds, game.Showing));
            };
            while (player.LevelsWon < TimedLevels)
                player.WinLevel();
        });
        var worst = frames.Skip(1).Max();
        int hitches = frames.Skip(1).Count(frame => frame.Milliseconds > HitchMilliseconds);
        return new BenchResult(
            $"{hitches} of {frames.Count} frames over {HitchMilliseconds} ms, worst {worst.Milliseconds:F0} ms ({worst.Screen})",
            worst.Milliseconds <= LongestMilliseconds);
    }

    private static void Play(Action<HeadlessGame, Autoplayer, Action> run)
    {
        var data = Directory.CreateTempSubdirectory();
        using (var game = new HeadlessGame(new GameSetup { DataFolder = data.FullName }))
        {
            using var renderer = new Renderer();
            using var canvas = new SKNoDrawCanvas(FrameMeter.Window.Width, FrameMeter.Window.Height);
            var player = new Autoplayer(game, seed: 1) { Reopens = false };
            run(game, player, () => renderer.Draw(game.Engine, canvas, FrameMeter.Window));
        }

        data.Delete(recursive: true);
    }
}
