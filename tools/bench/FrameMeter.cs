using System.Diagnostics;
using SkiaSharp;

namespace Sorting.Tools;

/// <summary>
/// Measures frames of a running scene on the CPU. After each one it measures the floor: the same pictures and texts, in the
/// same places, drawn by bare Skia calls with no scene tree.
/// </summary>
public static class FrameMeter
{
    private const double MostTimesFloor = 1.3;
    private const int WarmUpFrames = 240;
    private const int MeasuredFrames = 300;

    public static readonly Viewport Window = new(608, 1080);

    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    /// <param name="beforeFrame">Posts the input of each frame, given its number.</param>
    /// <param name="ticksEachSecond">Lets one frame in sixty allocate, for a clock that is shown or stored.</param>
    public static BenchResult Measure(HeadlessHost host, Action<int>? beforeFrame = null, bool ticksEachSecond = false)
    {
        using var surface = SKSurface.Create(new SKImageInfo(Window.Width, Window.Height));
        using var renderer = new Renderer();
        var canvas = surface.Canvas;
        var samples = new List<Sample>();
        for (int frame = 0; frame < WarmUpFrames + MeasuredFrames; frame++)
        {
            beforeFrame?.Invoke(frame);
            long bytes = GC.GetAllocatedBytesForCurrentThread(), start = Stopwatch.GetTimestamp();
            host.Step();
            long updated = Stopwatch.GetTimestamp();
            renderer.Draw(host.Engine, canvas, Window);
            var (update, draw) = (Stopwatch.GetElapsedTime(start, updated), Stopwatch.GetElapsedTime(updated));
            bytes = GC.GetAllocatedBytesForCurrentThread() - bytes;
            samples.Add(new Sample(update, draw, bytes, Floor(canvas, renderer.LastFrame())));
        }

        return Summarize(samples[WarmUpFrames..], ticksEachSecond);
    }

    private static BenchResult Summarize(List<Sample> samples, bool ticksEachSecond)
    {
        double Median(Func<Sample, TimeSpan> time) => samples.Select(time).Order().ElementAt(samples.Count / 2).TotalMilliseconds;
        var (update, draw, floor) = (Median(each => each.Update), Median(each => each.Draw), Median(each => each.Floor));
        double ratio = (update + draw) / floor;
        int allocating = samples.Count(each => each.Bytes > 0);
        long bytes = samples.Sum(each => each.Bytes) / samples.Count;

        // A second has up to three ticks that fall on different frames: the timers', the countdown's and the save's.
        int allowed = ticksEachSecond ? 3 * samples.Count / 60 : 0;
        FormattableString garbage = $"{bytes} B a frame ({allocating} of {samples.Count} allocate)";
        return new BenchResult(
            $"update {update:F3} ms, draw {draw:F2} ms, floor {floor:F2} ms, {ratio:F2} x floor, {garbage}",
            ratio <= MostTimesFloor && allocating <= allowed);
    }

    private static TimeSpan Floor(SKCanvas canvas, List<DrawnPicture> pictures)
    {
        using var paint = new SKPaint();
        long start = Stopwatch.GetTimestamp();
        foreach (var (image, place, matrix, color) in pictures)
        {
            canvas.SetMatrix(matrix);
            paint.Color = color;
            if (image is null)
                canvas.DrawRect(place, paint);
            else
                canvas.DrawImage(image, place, Smooth, paint);
        }

        canvas.ResetMatrix();
        return Stopwatch.GetElapsedTime(start);
    }

    private readonly record struct Sample(TimeSpan Update, TimeSpan Draw, long Bytes, TimeSpan Floor);
}
