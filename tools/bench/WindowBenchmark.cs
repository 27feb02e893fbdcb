using System.Diagnostics;

namespace Sorting.Tools;

/// <summary>
/// The shipped program in the real window, played by pointer for some minutes and asked for a log of its frames. Each launch
/// plays what was rehearsed without a window from the save that the last one left, as a player who comes back would.
/// </summary>
public static class WindowBenchmark
{
    /// <summary>
    /// Long enough for a few levels and the screens between, short enough for the window to keep to the rehearsal.
    /// </summary>
    private const float SecondsALaunch = 60;

    public static BenchResult Measure(int minutes, RandomSource random)
    {
        var folder = Directory.CreateTempSubdirectory();
        try
        {
            var result = Play(folder.FullName, TimeSpan.FromMinutes(minutes), random);
            folder.Delete(recursive: true);
            return result;
        }
        catch (Exception fault) when (fault is InvalidOperationException or IOException)
        {
            throw new InvalidOperationException($"{fault.Message} The game's files are kept in {folder.FullName}.", fault);
        }
    }

    private static BenchResult Play(string folder, TimeSpan time, RandomSource random)
    {
        var (frames, save, launches, played) = (new FrameTimes(), new SaveSnapshot([]), 0, new Stopwatch());
        while (played.Elapsed < time)
        {
            var gestures = Rehearsal.Of(save, SecondsALaunch, random);
            using (var game = new WindowedGame(folder, "--frame-log"))
            {
                played.Start();
                game.Perform(gestures);
                game.AwaitGestures(gestures);
                game.Quit();
                played.Stop();
            }

            (save, launches) = (SaveSnapshot.Read(folder), launches + 1);
            frames.TakeLog(folder);
        }

        var (figures, meetsGoal) = frames.Summarize();
        return new BenchResult($"{figures}; {launches} launches, {save}", meetsGoal);
    }
}
