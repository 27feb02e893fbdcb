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
/// Draws on pixels in memory on several cores at once: the area is cut into bands of rows, and each core takes the next band
/// that nobody has taken and draws the whole work clipped to it, until none is left. The pixels that come out are those of
/// one core drawing it all. The cores are kept threads that wait between drawings, so that a frame allocates nothing to start
/// them, and a core that is slow to wake leaves its bands to the others instead of holding up the frame.
/// </summary>
internal sealed class Bands : IDisposable
{
    /// <summary>More bands than cores, so that one that holds more of the work holds up no other.</summary>
    private const int BandsPerCore = 2;

    /// <summary>
    /// A frame's drawing is brief, so it may take most of the cores; a quarter is left to the game, its painting ahead and the
    /// display. Beyond a dozen, the bands grow too low to gain from more.
    /// </summary>
    private const int MostCores = 12;

    private const int SpinIterations = 20;
    private const int SpinsBeforeGivingWay = 64;

    /// <summary>A band less high than this costs more in quads that are passed over than it saves.</summary>
    private const int LowestBand = 48;

    private readonly Core[] _cores;
    private readonly Thread[] _threads;
    private readonly SemaphoreSlim _wake = new(0);
    private IBandWork? _work;
    private SKRectI _area;

    /// <summary>The drawing's number, its count of bands and how many are taken, in one word that changes at once.</summary>
    private long _claims;
    private int _finished;
    private Exception? _fault;
    private volatile bool _disposed;

    public Bands()
        : this(Math.Clamp(Environment.ProcessorCount * 3 / 4, 1, MostCores))
    {
    }

    public Bands(int cores)
    {
        _cores = [.. Enumerable.Range(0, cores).Select(_ => new Core())];
        _threads = [.. _cores.Skip(1).Select((core, i) => new Thread(() => Serve(core))
        {
            IsBackground = true,
            Name = $"Drawing {i + 1}",
        })];
        foreach (var thread in _threads)
            thread.Start();
    }

    /// <summary>The most bands that an area is ever cut into.</summary>
    public int MostBands => _cores.Length == 1 ? 1 : _cores.Length * BandsPerCore;

    /// <summary>Draws the work on the area of the pixels, on every core, and returns when all of it is drawn.</summary>
    public void Paint(SKPixmap pixels, SKRectI area, IBandWork work)
    {
        int bands = Math.Clamp(area.Height / LowestBand, 1, MostBands);
        foreach (var core in _cores)
            core.Fit(pixels);
        (_work, _area, _finished, _fault) = (work, area, 0, null);

        long drawing = (_claims >> 48) + 1;
        Volatile.Write(ref _claims, (drawing << 48) | ((long)bands << 32));
        int asleep = Math.Min(bands, _cores.Length) - 1 - _wake.CurrentCount;
        if (asleep > 0)
            _wake.Release(asleep);
        PaintBands(_cores[0]);

        // Spinning, and now and then giving way, as a wait that sleeps makes garbage of its own.
        for (int spins = 1; Volatile.Read(ref _finished) < bands; spins++)
        {
            if (spins % SpinsBeforeGivingWay == 0)
                Thread.Yield();
            else
                Thread.SpinWait(SpinIterations);
        }

        _work = null;
        if (_fault is { } fault)
            throw new InvalidOperationException("A band of the picture could not be drawn.", fault);
    }

    public void Dispose()
    {
        _disposed = true;
        _wake.Release(_threads.Length);
        foreach (var thread in _threads)
            thread.Join();
        foreach (var core in _cores)
            core.Dispose();
        _wake.Dispose();
    }

    private void Serve(Core core)
    {
        while (true)
        {
            _wake.Wait();
            if (_disposed)
                return;
            PaintBands(core);
        }
    }

    private void PaintBands(Core core)
    {
        while (Claim() is { } claimed)
        {
            var (band, index, bands) = claimed;
            try
            {
                var canvas = core.Canvas!;
                canvas.Save();
                canvas.ClipRect(band);
                _work!.Paint(canvas, core.Painter, band, index);
                canvas.Restore();
            }
            catch (Exception fault)
            {
                _fault = fault;
            }

            Interlocked.Increment(ref _finished);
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
