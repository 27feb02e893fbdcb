using System.CommandLine;
using System.Diagnostics;
using Sorting.Desktop;

namespace Sorting.Tools;

/// <summary>
/// From starting a process on an empty data folder to the first frame that shows all its pictures and on which an item can be
/// picked up, beside a plain window: one that opens and draws a frame on the CPU, and nothing else. The two take turns to go
/// first. Each launch compiles ahead what the one before it listed, and draws with what it chose; a third launch a round finds
/// neither, as the first launch of a build does.
/// </summary>
public static class StartBenchmark
{
    private const string ProbeVerb = "start-probe";
    private const double MostTimesFloor = 1.5;
    private const int Rounds = 7;

    public static IEnumerable<Benchmark> All => [new("start", Measure)];

    /// <summary>Whether these are the arguments of a timed process.</summary>
    public static bool IsProbe(string[] arguments) => arguments is [ProbeVerb, ..];

    /// <summary>The verb that each timed process runs. It prints a line at the moment that counts.</summary>
    public static Command CreateProbe()
    {
        var data = new Option<string>("--data") { Description = "Starts the game on this folder; without it, a plain window." };
        var command = new Command(ProbeVerb) { data };
        command.Hidden = true;
        command.SetAction(parsed =>
        {
            if (parsed.GetValue(data) is { } folder)
                DesktopHost.Run(new GameOptions { DataFolder = folder }, StopWhenPlayable);
            else
                ShowPlainWindow();
        });
        return command;
    }

    private static BenchResult Measure()
    {
        var (plain, game, unlisted) = (new List<double>(), new List<double>(), new List<double>());
        string[] kept = [LaunchProfile.FileName, RememberedSurface.FileName, KeptWindowSize.FileName];
        for (int round = 0; round < Rounds; round++)
        {
            double? gameFirst = round % 2 == 1 ? TimeGame() : null;
            var times = (Plain: TimeProbe(), Game: gameFirst ?? TimeGame());

            // Last in its round, so that the next round's launch has its list and its choice.
            foreach (string file in kept)
                File.Delete(Path.Combine(BuildCache.Folder, file));
            if ((times.Plain, times.Game, TimeGame()) is not ({ } plainTime, { } gameTime, { } unlistedTime))
                return new BenchResult($"no window opened; with no display, run it under xvfb-run", MeetsGoal: false);
            plain.Add(plainTime);
            game.Add(gameTime);
            unlisted.Add(unlistedTime);
        }

        var (floor, start, first) = (Median(plain), Median(game), Median(unlisted));
        string alone = FormattableString.Invariant($"with nothing from a launch before {first:F0} ms, {first / floor:F2} x");
        return new BenchResult(
            $"first launch playable after {start:F0} ms, plain window {floor:F0} ms, {start / floor:F2} x floor; {alone}",
            start / floor <= MostTimesFloor);
    }

    private static double Median(List<double> times) => times.Order().ElementAt(times.Count / 2);

    /// <summary>A game's launch on a data folder of its own, as a new player's.</summary>
    private static double? TimeGame()
    {
        var folder = Directory.CreateTempSubdirectory();
        try
        {
            return TimeProbe("--data", folder.FullName);
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    private static double? TimeProbe(params string[] options)
    {
        string program = Path.Combine(AppContext.BaseDirectory, "sorting-tools");
        var watch = Stopwatch.StartNew();
        using var process = Process.Start(new ProcessStartInfo(program, [ProbeVerb, .. options])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        });
        double? milliseconds = process?.StandardOutput.ReadLine() is null ? null : watch.Elapsed.TotalMilliseconds;
        process?.WaitForExit();
        return milliseconds;
    }

    private static void ShowPlainWindow()
    {
        using var platform = new Platform();
        using var window = new GameWindow(SurfaceChoice.Cpu);
        window.Show();
        window.BeginFrame();
        window.EndFrame();
        Console.WriteLine("shown");
    }

    private static void StopWhenPlayable(SortingGame game, Renderer renderer)
    {
        var engine = game.Core.Engine;
        bool CanBePicked(DraggableItem item) => engine.Input.NodeAt(item.StageBounds.Center)?.IsWithin(item) == true;
        if (renderer.LatePictures > 0 || !game.BoardView.View.GetAllDraggableItems().Exists(CanBePicked))
            return;

        Console.WriteLine("playable");
        engine.RequestQuit();
    }
}
