using SkiaSharp;

namespace Larkspin;

/// <summary>Draws an engine's scene on a Skia canvas, on the GPU or the CPU alike.</summary>
public sealed class Renderer : IDisposable
{
    private const long SmallestCacheBytes = 32 << 20;
    private const int CacheBytesPerStagePixel = 40;

    /// <summary>Skia keeps decoded pictures and blurs, which are needed only while something is being baked.</summary>
    private const long SkiaCacheBytes = 8 << 20;

    /// <summary>While the window is resized the old bakes are stretched; new ones wait until its size lasts this long.</summary>
    private const int FramesToSettle = 12;

    private readonly BakeCache _cache = new();
    private readonly QuadPainter _painter = new();
    private readonly DrawList _list;
    private Viewport _viewport;
    private int _framesAtSize;
    private float _bakedPixelsPerUnit;

    static Renderer()
    {
        SKGraphics.SetResourceCacheTotalByteLimit(SkiaCacheBytes);
        NativeHeap.MapLargeBlocks();
    }

    public Renderer() => _list = new DrawList(_cache);

    /// <summary>Draws the stage and leaves the rest of the surface as it is.</summary>
    public void Draw(Engine engine, SKCanvas canvas, Viewport viewport)
    {
        engine.MakeCurrent();
        FollowSize(viewport);
        _list.Gather(engine, viewport, _bakedPixelsPerUnit);
        _cache.PaintMissing(engine);

        _painter.Begin(canvas);
        foreach (var run in _list.Runs)
        {
            foreach (ref readonly var quad in _list.Quads.Slice(run.Start, run.Length))
                _painter.Paint(canvas, quad);
        }

        _painter.End(canvas);
        long stagePixels = (long)(viewport.Area.Width * viewport.Area.Height);
        _cache.EndFrame(Math.Max(SmallestCacheBytes, stagePixels * CacheBytesPerStagePixel));
    }

    /// <summary>What the last frame drew, in order and in pixels: the floor that benchmarks replay with bare Skia.</summary>
    public List<DrawnPicture> LastFrame()
    {
        var drawn = new List<DrawnPicture>();
        foreach (var run in _list.Runs)
        {
            foreach (ref readonly var quad in _list.Quads.Slice(run.Start, run.Length))
                drawn.Add(QuadPainter.Place(quad));
        }

        return drawn;
    }

    public void Dispose()
    {
        _cache.Dispose();
        _painter.Dispose();
    }

    private void FollowSize(Viewport viewport)
    {
        _framesAtSize = viewport == _viewport ? Math.Min(_framesAtSize + 1, FramesToSettle) : 0;
        _viewport = viewport;
        if (_bakedPixelsPerUnit == 0 || _framesAtSize == FramesToSettle)
            _bakedPixelsPerUnit = viewport.PixelsPerUnit;
    }
}

/// <summary>A picture, or a plain colour, over a rectangle that a matrix takes to pixels.</summary>
public readonly record struct DrawnPicture(SKImage? Image, SKRect Place, SKMatrix Matrix, SKColor Color);
