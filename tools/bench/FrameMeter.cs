using System.Diagnostics;
using System.Runtime;
using SkiaSharp;
using Sorting.Desktop;

namespace Sorting.Tools;

/// <summary>
/// Measures frames of a running scene on the CPU, each from before its input is dispatched to the end of its drawing, and with
/// an opening also what is done after the frame before it, for as long as that would hold it back in the window. After each
/// one it measures the floor: the same pictures and texts, in the same places, drawn by bare Skia calls with no scene tree.
/// </summary>
public static class FrameMeter
{
    /// <summary>A frame of a display that shows sixty a second.</summary>
    public const double BudgetMilliseconds = 1000.0 / 60;

    private const double MostTimesFloor = 1.3;
    private const int WarmUpFrames = 240;
    private const int MeasuredFrames = 300;

    public static readonly Viewport Window = new(608, 1080);

    /// <summary>As the window, views are readied after a frame that leaves at least 6 ms of its 16.7 ms.</summary>
    public static readonly TimeSpan TimeToPrepare = TimeSpan.FromMilliseconds(BudgetMilliseconds - 6);

    /// <summary>How long the runtime has to have compiled nothing before a popup is opened.</summary>
    private static readonly TimeSpan CompilerQuiet = TimeSpan.FromMilliseconds(500);

    /// <summary>The longest that a popup waits for that.</summary>
    private static readonly TimeSpan LongestWait = TimeSpan.FromSeconds(10);

    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    /// <param name="beforeFrame">Posts the input of each frame, given its number.</param>
    /// <param name="ticksEachSecond">Lets one frame in sixty allocate, for a clock that is shown or stored.</param>
    /// <param name="budget">
    /// The milliseconds that the 99th percentile of frames must keep within; with an opening, every frame, the opening one too.
    /// </param>
    /// <param name="warmUpFrames">Frames drawn and not measured, in which the pictures are painted and the code compiled.</param>
    /// <param name="opening">
    /// What opens after the warm-up, once the runtime has recompiled what the scene runs. The garbage that an opening's new
    /// layers and counting texts make is shown and not judged.
    /// </param>
    public static BenchResult Measure(
        HeadlessHost host,
        Action<int>? beforeFrame = null,
        bool ticksEachSecond = false,
        double budget = BudgetMilliseconds,
        int warmUpFrames = WarmUpFrames,
        Opening? opening = null)
    {
        using var surface = SKSurface.Create(new SKImageInfo(Window.Width, Window.Height));
        using var renderer = new Renderer();
        var canvas = surface.Canvas;

        // The bench's own lists and paint are made once, as its garbage would have the collector stop frames being timed.
        var samples = new List<Sample>(warmUpFrames + MeasuredFrames);
        var drawn = new List<DrawnPicture>();
        using var paint = new SKPaint();
        (Action? ahead, var prepared) = (null, TimeSpan.Zero);
        for (int frame = 0; frame < warmUpFrames + MeasuredFrames; frame++)
        {
            if (frame == warmUpFrames && opening is not null)
            {
                AwaitCompiler(host, renderer, surface);
                ahead = opening.Ready(renderer);
            }

            long bytes = GC.GetAllocatedBytesForCurrentThread(), start = Stopwatch.GetTimestamp();
            if (frame == warmUpFrames)
                opening?.Open();
            beforeFrame?.Invoke(frame);
            host.Step();
            var step = Stopwatch.GetElapsedTime(start);
            renderer.Draw(host.Engine, surface, Window);
            var whole = prepared + Stopwatch.GetElapsedTime(start);
            bytes = GC.GetAllocatedBytesForCurrentThread() - bytes;
            renderer.LastFrame(drawn);
            samples.Add(new Sample(whole, step, bytes, Floor(canvas, paint, drawn)));

            // Readying views can hold the next frame back, as in the window, and so counts in it.
            long preparing = Stopwatch.GetTimestamp();
            if (ahead is not null && whole < TimeToPrepare)
                ahead();
            prepared = DelayAfter(whole, Stopwatch.GetElapsedTime(preparing));
        }

        return Summarize(samples[warmUpFrames..], ticksEachSecond, budget, opens: opening is not null);
    }

    /// <summary>
    /// How long what was done after a frame holds the next back, as in the window: beyond the time that its frame left, a
    /// frame being due a budget after the one before it began. A frame is timed from when it was due.
    /// </summary>
    public static TimeSpan DelayAfter(TimeSpan frame, TimeSpan after) =>
        TimeSpan.FromTicks(Math.Max(0, (frame + after - TimeSpan.FromMilliseconds(BudgetMilliseconds)).Ticks));

    /// <summary>The median, the 99th percentile and the worst of some frames, in milliseconds.</summary>
    public static (double Median, double Slow, double Worst) Spread(IEnumerable<double> milliseconds)
    {
        double[] sorted = [.. milliseconds.Order()];
        return (sorted[sorted.Length / 2], sorted[(int)Math.Ceiling(sorted.Length * 0.99) - 1], sorted[^1]);
    }

    /// <summary>
    /// Runs the scene at the display's pace until the runtime has compiled nothing for a while. The runtime compiles again, on
    /// another core, each method that has been called thirty times, and a frame can wait milliseconds for a lock that it holds
    /// meanwhile. A player meets the popups timed here after seconds of play, when that is long done for all that the start-up
    /// and the level ran; opened a second after the start, a popup would meet it in its own frames.
    /// </summary>
    private static void AwaitCompiler(HeadlessHost host, Renderer renderer, SKSurface surface)
    {
        var pacer = new FramePacer();
        long compiled = JitInfo.GetCompiledMethodCount();
        long waiting = Stopwatch.GetTimestamp(), quiet = waiting;
        while (Stopwatch.GetElapsedTime(quiet) < CompilerQuiet && Stopwatch.GetElapsedTime(waiting) < LongestWait)
        {
            pacer.AwaitFrame();
            host.Step();
            renderer.Draw(host.Engine, surface, Window);
            if (JitInfo.GetCompiledMethodCount() is var now && now != compiled)
                (compiled, quiet) = (now, Stopwatch.GetTimestamp());
        }
    }

    private static BenchResult Summarize(List<Sample> samples, bool ticksEachSecond, double budget, bool opens)
    {
        var (median, slow, worst) = Spread(samples.Select(each => each.Frame.TotalMilliseconds));
        double floor = Spread(samples.Select(each => each.Floor.TotalMilliseconds)).Median;
        double ratio = median / floor;
        int allocating = samples.Count(each => each.Bytes > 0);
        long bytes = samples.Sum(each => each.Bytes) / samples.Count;

        // A second has up to three ticks that fall on different frames: the timers', the countdown's and the save's.
        int allowed = ticksEachSecond ? 3 * samples.Count / 60 : 0;
        var longest = samples.Index().MaxBy(each => each.Item.Frame);
        FormattableString spread =
            $"median {median:F2} ms, 99th {slow:F2} ms, worst {Describe(longest.Item)} in frame {longest.Index}";
        // The first frame's step opens the popup, but a level won's only completes the level, and its popup opens later.
        var stepping = samples.Index().MaxBy(each => each.Item.Step);
        FormattableString longestStep = $"longest step {stepping.Item.Step.TotalMilliseconds:F2} ms in frame {stepping.Index}";
        FormattableString due = opens
            ? $"first frame {Describe(samples[0])}, {longestStep}, each due in {budget:F1} ms"
            : (FormattableString)$"99th due in {budget:F1} ms";
        FormattableString garbage = $"{bytes} B a frame ({allocating} of {samples.Count} allocate)";
        return new BenchResult(
            $"{spread}; {due}; floor {floor:F2} ms, {ratio:F2} x floor; {garbage}",
            ratio <= MostTimesFloor && (opens || allocating <= allowed) && (opens ? worst : slow) <= budget);
    }

    private static string Describe(Sample sample) =>
        FormattableString.Invariant($"{sample.Frame.TotalMilliseconds:F2} ms (step {sample.Step.TotalMilliseconds:F2})");

    private static TimeSpan Floor(SKCanvas canvas, SKPaint paint, List<DrawnPicture> pictures)
    {
        long start = Stopwatch.GetTimestamp();
        foreach (var (image, source, place, matrix, color) in pictures)
        {
            canvas.SetMatrix(matrix);
            paint.Color = color;
            if (image is null)
                canvas.DrawRect(place, paint);
            else
                canvas.DrawImage(image, source, place, Smooth, paint);
        }

        canvas.ResetMatrix();
        return Stopwatch.GetElapsedTime(start);
    }

    /// <summary>
    /// A popup, or whatever else opens on the scene: readied as the window readies views in the time that frames leave, then
    /// opened in the first measured frame, as it is in the step of a frame in the window, so that frame's time holds the opening.
    /// </summary>
    /// <param name="Ready">Readies the views, and gives what the window does in the time that each frame after leaves.</param>
    public sealed record Opening(Func<Renderer, Action> Ready, Action Open);

    private readonly record struct Sample(TimeSpan Frame, TimeSpan Step, long Bytes, TimeSpan Floor);
}
