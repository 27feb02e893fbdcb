using System.Diagnostics;

namespace Sorting.Tools;

/// <summary>
/// The shipped program in the real window, played by pointer for some minutes and asked for a log of its frames. Each launch
/// plays what was rehearsed without a window from the save that the last one left, as a player who comes back would.
/// </summary>
public static class WindowBenchmark
{
    /// <summary>Long enough for a few levels and the screens between, short enough for the window to keep to the rehearsal.</summary>
    private const float SecondsALaunch = 60;

    public static BenchResult Measure(int minutes, RandomSource random)
    {
        var folder = Directory.CreateTempSubdirectory();
        var (frames, save, launches, played) = (new FrameTimes(), new SaveSnapshot([]), 0, new Stopwatch());
        while (played.Elapsed < TimeSpan.FromMinutes(minutes))
        {
            var gestures = Rehearsal.Of(save, SecondsALaunch, random);
            using (var game = new WindowedGame(folder.FullName, "--frame-log"))
            {
                played.Start();
                game.Perform(gestures);
                game.AwaitGestures(gestures);
                game.Quit();
                played.Stop();
            }

            (save, launches) = (SaveSnapshot.Read(folder.FullName), launches + 1);
            frames.TakeLog(folder.FullName);
        }

        folder.Delete(recursive: true);
        var (figures, meetsGoal) = frames.Summarize();
        return new BenchResult($"{figures}; {launches} launches, {save}", meetsGoal);
    }
}
