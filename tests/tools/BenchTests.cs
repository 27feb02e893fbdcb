/*
 * Checks what the bench measures and reads. Two tests feed FrameTimes, one frame by frame and one
 * through a log that FrameLog has written, then judge the summary it makes. The third draws forty
 * pictures through a Renderer and reads them twice into the same list, measuring the second read.
 * FrameLog has to be disposed before the folder is read back, hence the inner using block.
 */
using SkiaSharp;
using Sorting.Desktop;

namespace Sorting.Tests;

public sealed class BenchTests
{
    /// <summary>
    /// Of 1000 frames, 4 at 20 ms (0.4 percent) are forgiven and 6 (0.6 percent) are not, while a
    /// single one at 40 ms fails the run by itself.
    /// </summary>
    [Theory]
    [InlineData(4, 20, true)]
    [InlineData(6, 20, false)]
    [InlineData(1, 40, false)]
    public void A_long_run_keeps_to_its_budget_with_a_few_frames_over_it_and_none_that_stutter(
        int slowFrames, double slowMilliseconds, bool keeps)
    {
        var frames = new FrameTimes();
        for (int frame = 0; frame < 1000; frame++)
            frames.Add(frame < slowFrames ? slowMilliseconds : 5, "Main");

        Assert.Equal(keeps, frames.Summarize().MeetsGoal);
    }

    [Fact]
    public void The_window_logs_its_frames_in_a_form_that_the_bench_reads_back()
    {
        using var folder = new TempFolder();
        using (var log = new FrameLog(folder.Path))
        {
            // This 60 ms frame is expected to be left out: the count below is 2, and the worst is
            // 40 ms. The figures are rounded, so 30.75 reads as 31 and 12.25 as 12.
            log.Add(Spent(60, 0.5, 59), "Main");
            log.Add(Spent(12.25, 0.75, 11), "LevelWon");
            log.Add(Spent(40.25, 30.75, 9), null);
        }

        var frames = new FrameTimes();
        frames.TakeLog(folder.Path);

        Assert.Equal(2, frames.Count);
        string figures = frames.Summarize().Figures.ToString();
        const string Worst = "worst 40 ms (no screen: step 31, drawing 9), 12 ms (LevelWon: step 1, drawing 11)";
        Assert.Contains(Worst, figures, StringComparison.Ordinal);
        Assert.False(File.Exists(folder.PathOf(FrameLog.FileName)));
    }

    /// <summary>The bench replays every frame's pictures, and garbage of its own would have the collector stop frames.</summary>
    [Fact]
    public void A_frame_s_pictures_are_read_for_the_floor_without_garbage()
    {
        using var host = new HeadlessHost();
        var square = new Sprite(new Vector2(100), (canvas, _) => canvas.Clear(SKColors.White));
        for (int i = 0; i < 40; i++)
            host.Root.Add(new Image(square).Sized(60, 60).At((i % 8 * 90) - 350, (i / 8 * 90) - 200));
        using var renderer = new Renderer();
        using var bitmap = new SKBitmap(180, 320);
        using var canvas = new SKCanvas(bitmap);
        host.Step();
        renderer.Draw(host.Engine, canvas, new Viewport(bitmap.Width, bitmap.Height));
        var pictures = new List<DrawnPicture>();
        // This first read lets the list grow, so that the measured one finds room for all 40. The
        // second must also replace the entries, or the count would be 80.
        renderer.LastFrame(pictures);

        long before = GC.GetAllocatedBytesForCurrentThread();
        renderer.LastFrame(pictures);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.Equal(40, pictures.Count);
    }

    private static FrameSpent Spent(double whole, double step, double drawing) => new(
        TimeSpan.FromMilliseconds(whole), TimeSpan.FromMilliseconds(step), TimeSpan.FromMilliseconds(drawing));
}
