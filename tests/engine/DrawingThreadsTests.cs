/*
 * Checks how drawing threads, the bands painted on them and the short time slices a thread can ask
 * for behave, above all when work fails. The painting and freeing tests pass in small nested
 * classes that throw, fill or signal, then look at the pixels, the wrapped exception or a
 * countdown. A failure while painting comes straight back to the caller, whereas one met while
 * freeing is expected through the engine's Faulted event once a renderer has drawn.
 */
using SkiaSharp;

namespace Sorting.Tests;

public sealed class DrawingThreadsTests
{
    private static readonly TimeSpan Longest = TimeSpan.FromSeconds(10);

    [Fact]
    public void Disposing_the_threads_again_does_nothing()
    {
        var threads = new DrawingThreads(4);
        threads.Dispose();

        threads.Dispose();
    }

    [Fact]
    public void A_band_that_throws_leaves_its_canvas_unclipped_for_the_next_drawing()
    {
        using var threads = new DrawingThreads(1);
        using var bands = new Bands(threads);
        using var bitmap = new SKBitmap(90, 160);
        using var pixels = bitmap.PeekPixels();
        var whole = new SKRectI(0, 0, bitmap.Width, bitmap.Height);

        // Drawn on its own thread alone, as a drawing that is worth no worker is.
        var fault = Assert.Throws<InvalidOperationException>(() =>
            bands.Paint(pixels, new SKRectI(0, 0, 90, 40), new Faulty(), weight: 0));
        // Faulty saved its canvas, clipped it to the top row of the band and threw before
        // restoring it. Were that clip left behind, this fill could not turn all 90 by 160 pixels
        // red.
        bands.Paint(pixels, whole, new Filling(SKColors.Red), weight: 0);

        Assert.IsType<DivideByZeroException>(fault.InnerException);
        Assert.All(bitmap.Pixels, pixel => Assert.Equal(SKColors.Red, pixel));
    }

    [Fact]
    public void Pixels_that_fail_to_be_freed_are_reported_and_the_rest_still_freed_then_and_after()
    {
        using var threads = new DrawingThreads(2);
        using var host = new HeadlessHost();
        using var renderer = new Renderer(threads);
        using var freed = new CountdownEvent(2);
        var faults = new List<Exception>();
        host.Engine.Faulted += faults.Add;

        threads.Free([new Unfreeable(), new Freed(freed)], trim: false);
        // Waits for the good item of the first batch, so that the second batch comes after it. The
        // result can be ignored because a timeout shows later: the count starts at 2 and needs one
        // signal from each batch to reach 0.
        SpinWait.SpinUntil(() => freed.CurrentCount == 1, Longest);
        threads.Free([new Freed(freed)], trim: false);
        bool allFreed = freed.Wait(Longest);
        using var frame = new SKBitmap(9, 16);
        using var canvas = new SKCanvas(frame);
        renderer.Draw(host.Engine, canvas, new Viewport(9, 16));

        Assert.True(allFreed);
        Assert.IsType<ObjectDisposedException>(Assert.Single(faults).InnerException);
    }

    [Fact]
    public void A_thread_that_asks_for_a_short_slice_is_given_it_where_the_system_reports_slices()
    {
        var (before, taken, after) = (default(long?), false, default(long?));
        // The slice belongs to the calling thread, so a separate thread asks for it and the test
        // runner's own stays as it was. Join ensures that the three captured values are written
        // before they are read.
        var thread = new Thread(() =>
        {
            before = ShortSlices.OfCallingThread();
            taken = ShortSlices.AskForCallingThread();
            after = ShortSlices.OfCallingThread();
        });
        thread.Start();
        thread.Join();

        // A system that knows no slices of its ordinary threads reports none.
        if (before is null or 0)
            return;
        Assert.True(taken);
        Assert.Equal(ShortSlices.SliceNanoseconds, after);
    }

    private sealed class Faulty : IBandWork
    {
        public void Paint(SKCanvas canvas, QuadPainter painter, SKRectI band, int index)
        {
            canvas.Save();
            canvas.ClipRect(new SKRectI(band.Left, band.Top, band.Right, band.Top + 1));
            throw new DivideByZeroException();
        }
    }

    private sealed class Filling(SKColor colour) : IBandWork
    {
        public void Paint(SKCanvas canvas, QuadPainter painter, SKRectI band, int index) => canvas.DrawColor(colour);
    }

    private sealed class Unfreeable : IDisposable
    {
        public void Dispose() => throw new ObjectDisposedException("pixels");
    }

    private sealed class Freed(CountdownEvent freed) : IDisposable
    {
        public void Dispose() => freed.Signal();
    }
}
