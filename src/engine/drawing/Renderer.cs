using SkiaSharp;

namespace Larkspin;

/// <summary>Draws an engine's scene on a Skia canvas, on the GPU or the CPU alike.</summary>
public sealed class Renderer : IDisposable
{
    /// <summary>Holds the home screen's pictures beside those of a popup over it: the wheel alone has 15 MB of them.</summary>
    private const long SmallestCacheBytes = 64 << 20;
    private const int CacheBytesPerStagePixel = 40;

    /// <summary>Skia keeps decoded pictures and blurs, which are needed only while something is being baked.</summary>
    private const long SkiaCacheBytes = 8 << 20;

    /// <summary>While the window is resized the old bakes are stretched; new ones wait until its size lasts this long.</summary>
    private const int FramesToSettle = 12;

    private readonly DrawingThreads _threads;
    private readonly BakeCache _cache;
    private readonly QuadPainter _painter = new();
    private readonly StillLayers _layers;
    private readonly DrawList _list;
    private readonly SKPixmap _pixels = new();
    private readonly Func<Bake?> _unpainted;
    private Bands? _bands;
    private Viewport _viewport;
    private int _framesAtSize;
    private float _bakedPixelsPerUnit;

    static Renderer()
    {
        SKGraphics.SetResourceCacheTotalByteLimit(SkiaCacheBytes);
        NativeHeap.MapLargeBlocks();
    }

    /// <summary>Draws with the process's own drawing threads.</summary>
    public Renderer()
        : this(DrawingThreads.Shared)
    {
    }

    /// <summary>Draws with these threads, which it does not dispose.</summary>
    public Renderer(DrawingThreads threads)
    {
        _threads = threads;
        _cache = new BakeCache(threads);
        _layers = new StillLayers(threads);
        _list = new DrawList(_cache);
        _unpainted = FirstUnpainted;
    }

    /// <summary>
    /// How long a frame waits for its own pictures to be painted, not for those foreseen; by default until they are. In a
    /// window only the first frame waits, behind the loading screen. The others show what is painted, and a picture that is
    /// not appears a frame or two later, while one that changes goes on showing as it was until the new one is ready.
    /// </summary>
    public TimeSpan PictureWait { get; set; } = Timeout.InfiniteTimeSpan;

    /// <summary>
    /// What lies beneath the stage, on a surface whose pixels keep the frame drawn on them before: then a frame draws only the
    /// pixels that change, on this colour, where the pixels are in memory. None by default, where a frame draws the whole stage
    /// over what the surface holds.
    /// </summary>
    public SKColor? Backdrop { get; set; }

    /// <summary>The pixels that the last frame drew on: the whole surface but where only what changed was drawn.</summary>
    public SKRectI Changed => _layers.Changed;

    /// <summary>How many pictures the last frame showed as they were, or not at all, as they were still being painted.</summary>
    public int LatePictures { get; private set; }

    /// <summary>Whether every picture asked for has been painted.</summary>
    public bool IsIdle => _cache.IsIdle;

    /// <summary>Paints every picture asked for so far, those waiting for the running batch included, then returns.</summary>
    public void FinishPainting(Engine engine) => _cache.PaintAllMissing(engine);

    /// <summary>
    /// Draws the stage and leaves the rest of the surface as it is. A surface whose pixels are in memory is drawn on several
    /// cores at once, to the same pixels.
    /// </summary>
    public void Draw(Engine engine, SKSurface surface, Viewport viewport)
    {
        if (!surface.PeekPixels(_pixels))
        {
            Draw(engine, surface.Canvas, viewport);
            return;
        }

        _bands ??= new Bands(_threads);
        Draw(engine, surface.Canvas, viewport, _pixels);
    }

    /// <summary>Draws the stage on one core and leaves the rest of the canvas as it is.</summary>
    public void Draw(Engine engine, SKCanvas canvas, Viewport viewport) => Draw(engine, canvas, viewport, pixels: null);

    /// <summary>
    /// Begins to paint, on other cores, the pictures of a node that is not shown yet, such as a closed screen, as it would be
    /// shown in the last frame's viewport. False, and nothing done, while other pictures are being painted or there is no room.
    /// </summary>
    public bool Foresee(Engine engine, Node node) =>
        _bakedPixelsPerUnit != 0 && Foresee(engine, node, _viewport, _bakedPixelsPerUnit);

    /// <summary>The same, in a viewport that is yet to be drawn, such as that of a window still being made.</summary>
    public bool Foresee(Engine engine, Node node, Viewport viewport) =>
        Foresee(engine, node, viewport, viewport.PixelsPerUnit);

    /// <summary>
    /// Begins to paint, on other cores, the pictures that a frame of the engine drawn now would show, after those already
    /// being painted, and draws nothing: for a frame that is to come once something else has held the thread.
    /// </summary>
    public void ForeseeFrame(Engine engine, Viewport viewport)
    {
        engine.MakeCurrent();
        FollowSize(viewport);
        _list.Gather(engine, viewport, _bakedPixelsPerUnit);
        _cache.PaintMissing(engine);
    }

    /// <summary>How many layers of still pictures, each drawn once, the last frame was drawn from.</summary>
    public int LayersShown => _layers.Shown;

    /// <summary>What the last frame drew, in order and in pixels: the floor that benchmarks replay with bare Skia.</summary>
    public List<DrawnPicture> LastFrame()
    {
        var drawn = new List<DrawnPicture>();
        LastFrame(drawn);
        return drawn;
    }

    /// <summary>The same, into a list that is cleared first, so that replaying every frame makes no garbage.</summary>
    public void LastFrame(List<DrawnPicture> drawn)
    {
        drawn.Clear();
        foreach (var run in _list.Runs)
        {
            foreach (ref readonly var quad in _list.Quads.Slice(run.Start, run.Length))
                drawn.Add(QuadPainter.Place(quad));
        }
    }

    public void Dispose()
    {
        _bands?.Dispose();
        _pixels.Dispose();
        _cache.Dispose();
        _painter.Dispose();
        _layers.Dispose();
    }

    private bool Foresee(Engine engine, Node node, Viewport viewport, float pixelsPerUnit)
    {
        if (!_cache.IsIdle || _cache.Bytes > CacheBytes(viewport) / 2)
            return false;

        engine.MakeCurrent();
        _list.Foresee(node, viewport, pixelsPerUnit);
        _cache.PaintMissing(engine);
        return true;
    }

    private void Draw(Engine engine, SKCanvas canvas, Viewport viewport, SKPixmap? pixels)
    {
        engine.MakeCurrent();
        if (_threads.TakeFault() is { } fault)
            engine.Report(fault);
        FollowSize(viewport);
        _list.Gather(engine, viewport, _bakedPixelsPerUnit);
        _cache.PaintMissing(engine, _unpainted, PictureWait);

        _layers.Paint(canvas, _list, _painter, _cache.Frame, pixels, _bands, Backdrop);
        LatePictures = 0;
        foreach (ref readonly var quad in _list.Quads)
            LatePictures += quad.Bake is { IsPainted: false } ? 1 : 0;

        _cache.EndFrame(CacheBytes(viewport));
    }

    /// <summary>The first of the frame's pictures that is still being painted.</summary>
    private Bake? FirstUnpainted()
    {
        foreach (ref readonly var quad in _list.Quads)
        {
            if (quad.Bake is { IsPainted: false } bake)
                return bake;
        }

        return null;
    }

    private static long CacheBytes(Viewport viewport) =>
        Math.Max(SmallestCacheBytes, (long)(viewport.Area.Width * viewport.Area.Height) * CacheBytesPerStagePixel);

    private void FollowSize(Viewport viewport)
    {
        _framesAtSize = viewport == _viewport ? Math.Min(_framesAtSize + 1, FramesToSettle) : 0;
        _viewport = viewport;
        if (_bakedPixelsPerUnit == 0 || _framesAtSize == FramesToSettle)
            _bakedPixelsPerUnit = viewport.PixelsPerUnit;
    }
}

/// <summary>
/// A part of a picture, or a plain colour, over a rectangle that a matrix takes to pixels. The part is in the image's pixels,
/// and empty where the image is clear.
/// </summary>
public readonly record struct DrawnPicture(SKImage? Image, SKRect Source, SKRect Place, SKMatrix Matrix, SKColor Color);
