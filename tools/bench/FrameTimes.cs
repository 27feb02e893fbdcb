using System.Globalization;
using Sorting.Desktop;

namespace Sorting.Tools;

/// <summary>Frames of a long run, each with the screen that it showed, and how they keep within a frame's budget.</summary>
public sealed class FrameTimes
{
    /// <summary>A frame that runs over this is seen as one frame shown twice.</summary>
    public const double HitchMilliseconds = 2 * FrameMeter.BudgetMilliseconds;

    private const double MostShareOverBudget = 0.005;
    private const int WorstShown = 5;

    private readonly List<Frame> _frames = [];

    public int Count => _frames.Count;

    public double Seconds => _frames.Sum(frame => frame.Milliseconds) / 1000;

    public void Add(double milliseconds, string? screen) => _frames.Add(new Frame(milliseconds, screen));

    /// <summary>
    /// Takes the frames that a game has logged in the folder, and leaves the log to its next launch. The launch's first frame,
    /// which the window hides behind its loading screen, is the start's.
    /// </summary>
    public void TakeLog(string folder)
    {
        string path = Path.Combine(folder, FrameLog.FileName);
        foreach (string line in File.ReadLines(path).Skip(1))
        {
            string[] parts = line.Split(' ', 4);
            double[] times = [.. parts[..3].Select(part => double.Parse(part, CultureInfo.InvariantCulture))];
            _frames.Add(new Frame(times[0], parts[3] == FrameLog.NoScreen ? null : parts[3], times[1], times[2]));
        }

        File.Delete(path);
    }

    /// <summary>Fewer than one frame in two hundred over budget, and none that would be seen to stutter.</summary>
    public BenchResult Summarize()
    {
        var (median, slow, worst) = FrameMeter.Spread(_frames.Select(frame => frame.Milliseconds));
        double overBudget = ShareOver(FrameMeter.BudgetMilliseconds), hitches = ShareOver(HitchMilliseconds);
        string worstFrames = string.Join(", ", _frames.OrderByDescending(frame => frame.Milliseconds).Take(WorstShown)
            .Select(Describe));
        FormattableString spread = $"{_frames.Count} frames, median {median:F2} ms, 99th {slow:F2} ms";
        FormattableString shares =
            $"{overBudget:P2} over {FrameMeter.BudgetMilliseconds:F1} ms, {hitches:P2} over {HitchMilliseconds:F0} ms";
        return new BenchResult(
            $"{spread}; {shares}; {LongSteps()}; worst {worstFrames}",
            overBudget < MostShareOverBudget && worst <= HitchMilliseconds);
    }

    /// <summary>How many steps took long enough to crowd the drawing out of a frame, and the longest of them.</summary>
    private string LongSteps()
    {
        var timed = _frames.Where(frame => frame.Step is not null).ToList();
        if (timed.Count == 0)
            return "no steps timed";

        var longest = timed.MaxBy(frame => frame.Step);
        int longSteps = timed.Count(frame => frame.Step > StepBenchmark.LongStepMilliseconds);
        return FormattableString.Invariant(
            $"{longSteps} steps over {StepBenchmark.LongStepMilliseconds} ms, longest {longest.Step:F1} ms ({longest.Screen})");
    }

    private static string Describe(Frame frame)
    {
        string screen = frame.Screen ?? "no screen";
        return frame.Step is { } step && frame.Drawing is { } drawing
            ? FormattableString.Invariant($"{frame.Milliseconds:F0} ms ({screen}: step {step:F0}, drawing {drawing:F0})")
            : FormattableString.Invariant($"{frame.Milliseconds:F0} ms ({screen})");
    }

    private double ShareOver(double milliseconds) =>
        (double)_frames.Count(frame => frame.Milliseconds > milliseconds) / Math.Max(1, _frames.Count);

    /// <summary>A frame, and where the window logged them, how long its step and its drawing took.</summary>
    private readonly record struct Frame(double Milliseconds, string? Screen, double? Step = null, double? Drawing = null);
}
