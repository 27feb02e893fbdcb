using System.Diagnostics;
using SkiaSharp;

namespace Larkspin;

/// <summary>What each core draws of a frame that is cut into bands: the same quads, within the band that it is given.</summary>
internal interface IBandWork
{
    /// <param name="canvas">Clipped to the band already.</param>
    /// <param name="index">Counts the bands from the top.</param>
    void Paint(SKCanvas canvas, QuadPainter painter, SKRectI band, int index);
}

/// <summary>
/// Draws on pixels in memory on several cores at once: the area is cut into bands of rows, and each thread takes the next band
/// that nobody has taken and draws the whole work clipped to it, until none is left. The pixels that come out are those of
/// one core drawing it all. The thread that asks for the drawing takes bands too, and then sleeps until the last of those
/// that workers took is drawn. The area is cut for the workers that are idle when it begins or painting a picture's band,
/// which they end before they take a band, and for no more of them than the work is worth: as it takes a worker some tens
/// of microseconds to wake, a frame that changes little is drawn on its own thread.
/// </summary>
internal sealed class Bands : SharedWork, IDisposable
{
    /// <summary>More bands than cores, so that one that holds more of the work holds up no other.</summary>
    private const int BandsPerCore = 2;

    /// <summary>A band less high than this costs more in quads that are passed over than it saves.</summary>
    private const int LowestBand = 48;

    /// <summary>The least drawing that is worth waking a worker for.</summary>
    private static readonly long ShareWorthWaking = Stopwatch.Frequency / 5000;

    private readonly DrawingThreads _threads;
    private readonly Core[] _cores;
    private readonly object _drawn = new();
    private IBandWork? _work;
    private SKRectI _area;

    /// <summary>The drawing's number, its count of bands and how many are taken, in one word that changes at once.</summary>
    private long _claims;
    private int _finished;
    private Exception? _fault;

    /// <summary>The time that the bands of the drawing have taken together, on all cores.</summary>
    private long _spent;

    /// <summary>How long a pixel took to draw in the last drawing: how the next is cut; none before the first.</summary>
    private double _ticksPerPixel = double.PositiveInfinity;

    public Bands(DrawingThreads threads)
    {
        _threads = threads;
        _cores = [.. Enumerable.Range(0, threads.Workers + 1).Select(_ => new Core())];
        threads.List(this);
    }

    /// <summary>The most bands that an area is ever cut into.</summary>
    public int MostBands => _cores.Length * BandsPerCore;

    public override WorkUrgency Urgency => WorkUrgency.Frame;

    public override bool HasPieces
    {
        get
        {
            long claims = Volatile.Read(ref _claims);
            return (int)claims < (int)((claims >> 32) & 0xFFFF);
        }
    }

    /// <summary>Draws the work on the area of the pixels, on the cores that are free, and returns once it is all drawn.</summary>
    /// <param name="weight">
    /// The pixels that the work draws on, those drawn more than once counted each time, for work that comes again and again
    /// as frames do; none for work that is not like the last, which is cut for every core that is free.
    /// </param>
    public void Paint(SKPixmap pixels, SKRectI area, IBandWork work, long? weight = null)
    {
        double worth = weight switch
        {
            null => double.PositiveInfinity,
            0 => 1,
            _ => weight.Value * _ticksPerPixel / ShareWorthWaking,
        };
        int cores = 1 + (int)Math.Clamp(worth - 1, 0, _threads.Ready);
        int bands = Math.Clamp(area.Height / LowestBand, 1, cores == 1 ? 1 : Math.Min(cores * BandsPerCore, MostBands));
        foreach (var core in _cores)
            core.Fit(pixels);
        (_work, _area, _finished, _fault, _spent) = (work, area, 0, null, 0);

        long drawing = (_claims >> 48) + 1;
        Volatile.Write(ref _claims, (drawing << 48) | ((long)bands << 32));
        _threads.Offer(bands - 1);
        while (TryDoPiece(0))
        {
        }

        // The last bands are often a few microseconds from done, less than it takes to be woken.
        var spinning = default(SpinWait);
        while (Volatile.Read(ref _finished) < bands && !spinning.NextSpinWillYield)
            spinning.SpinOnce(sleep1Threshold: -1);

        if (Volatile.Read(ref _finished) < bands)
        {
            lock (_drawn)
            {
                while (Volatile.Read(ref _finished) < bands)
                    Monitor.Wait(_drawn);
            }
        }

        _work = null;
        if (weight > 0)
            _ticksPerPixel = (double)_spent / weight.Value;
        if (_fault is { } fault)
            throw new InvalidOperationException("A band of the picture could not be drawn.", fault);
    }

    public void Dispose()
    {
        _threads.Unlist(this);
        foreach (var core in _cores)
            core.Dispose();
    }

    public override bool TryDoPiece(int thread)
    {
        if (Claim() is not { } claimed)
            return false;

        var (band, index, bands) = claimed;
        var core = _cores[thread];
        long began = Stopwatch.GetTimestamp();
        try
        {
            PaintClipped(core.Canvas!, core.Painter, _work!, band, index);
        }
        catch (Exception fault)
        {
            _fault = fault;
        }

        Interlocked.Add(ref _spent, Stopwatch.GetTimestamp() - began);
        if (Interlocked.Increment(ref _finished) == bands && thread != 0)
        {
            lock (_drawn)
                Monitor.PulseAll(_drawn);
        }

        return true;
    }

    /// <summary>Paints a band of the work clipped to it, and leaves the canvas as it found it for the drawings to come.</summary>
    public static void PaintClipped(SKCanvas canvas, QuadPainter painter, IBandWork work, SKRectI band, int index)
    {
        int saved = canvas.Save();
        try
        {
            canvas.ClipRect(band);
            work.Paint(canvas, painter, band, index);
        }
        finally
        {
            // Whatever the work saved as well.
            canvas.RestoreToCount(saved);
        }
    }

    /// <summary>The next band of the drawing under way that nobody has taken, if any is left.</summary>
    private (SKRectI Band, int Index, int Bands)? Claim()
    {
        long claims = Volatile.Read(ref _claims);
        while (true)
        {
            int bands = (int)((claims >> 32) & 0xFFFF), taken = (int)claims;
            if (taken >= bands)
                return null;

            long seen = Interlocked.CompareExchange(ref _claims, claims + 1, claims);
            if (seen == claims)
            {
                var area = _area;
                int top = area.Top + (area.Height * taken / bands), bottom = area.Top + (area.Height * (taken + 1) / bands);
                return (new SKRectI(area.Left, top, area.Right, bottom), taken, bands);
            }

            claims = seen;
        }
    }

    /// <summary>
    /// A core's own canvases on the shared pixels, and its own painter, as neither may be shared between threads. It keeps a
    /// canvas for each of the few pixels that it is given in turn, the frame's and the still layers'.
    /// </summary>
    private sealed class Core : IDisposable
    {
        private const int CanvasesKept = 3;

        private readonly List<(Pixels Pixels, SKSurface Surface, SKCanvas Canvas)> _canvases = [];

        public QuadPainter Painter { get; } = new();

        public SKCanvas? Canvas { get; private set; }

        public void Fit(SKPixmap pixmap)
        {
            var pixels = new Pixels(pixmap.GetPixels(), pixmap.Info, pixmap.RowBytes);
            int kept = -1;
            for (int i = 0; i < _canvases.Count && kept < 0; i++)
                kept = _canvases[i].Pixels == pixels ? i : -1;

            if (kept < 0)
            {
                if (_canvases.Count == CanvasesKept)
                {
                    _canvases[^1].Surface.Dispose();
                    _canvases.RemoveAt(_canvases.Count - 1);
                }

                var surface = SKSurface.Create(pixels.Info, pixels.Address, pixels.RowBytes);
                _canvases.Insert(0, (pixels, surface, surface.Canvas));
            }
            else if (kept > 0)
            {
                var canvas = _canvases[kept];
                _canvases.RemoveAt(kept);
                _canvases.Insert(0, canvas);
            }

            Canvas = _canvases[0].Canvas;
        }

        public void Dispose()
        {
            foreach (var (_, surface, _) in _canvases)
                surface.Dispose();
            Painter.Dispose();
        }
    }

    private readonly record struct Pixels(nint Address, SKImageInfo Info, int RowBytes);
}
