using System.Buffers;
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Larkspin;

/// <summary>
/// Consecutive quads that have looked the same for a while, drawn once into an image of their own. It remembers which of its
/// pixels are opaque, so that what lies beneath them need not be drawn at all.
/// </summary>
internal sealed class StillLayer(int hash, int length) : IBandWork, IDisposable
{
    /// <summary>An opaque stretch shorter than this is not worth a region's complexity.</summary>
    private const int ShortestOpaqueRun = 16;

    /// <summary>Rented, as layers come and go while things move; only the first <see cref="Length"/> are the layer's.</summary>
    private Quad[] _quads = [];

    /// <summary>The scratch of the bake that is under way on several cores, its pixels and where each quad draws.</summary>
    private (LayerScratch Scratch, SKPixmap Pixels, SKRectI[] QuadBounds)? _baking;

    public int Hash => hash;

    public int Length => length;

    public SKImage? Image { get; private set; }

    public SKRectI Bounds { get; private set; }

    public long Pixels => Image is null ? 0 : (long)Bounds.Width * Bounds.Height;

    public SKRegion Opaque { get; } = new();

    /// <summary>The frames in a row in which the same quads were drawn.</summary>
    public int FramesSeen { get; set; }

    public long LastUsed { get; set; }

    public bool Holds(ReadOnlySpan<Quad> quads)
    {
        if (quads.Length != length)
            return false;
        if (Image is null)
            return true;

        for (int i = 0; i < quads.Length; i++)
        {
            if (!quads[i].LooksLike(_quads[i]))
                return false;
        }

        return true;
    }

    /// <summary>
    /// Paints the quads on the scratch, within the screen, and keeps what they cover as the layer's image. With bands, every
    /// core paints and searches a band of it.
    /// </summary>
    public void Bake(ReadOnlySpan<Quad> quads, QuadPainter painter, LayerScratch scratch, Bands? bands = null)
    {
        ReturnQuads();
        _quads = ArrayPool<Quad>.Shared.Rent(quads.Length);
        quads.CopyTo(_quads);
        var quadBounds = ArrayPool<SKRectI>.Shared.Rent(quads.Length);
        try
        {
            var bounds = PixelBounds(quads, quadBounds);
            bounds.Intersect(scratch.Screen);
            Bounds = bounds;
            if (Bounds.IsEmpty)
                return;

            PaintBands(scratch, quadBounds, painter, bands);
        }
        finally
        {
            ArrayPool<SKRectI>.Shared.Return(quadBounds);
        }

        var pixels = scratch.Pixels;
        var info = new SKImageInfo(Bounds.Width, Bounds.Height, pixels.ColorType, pixels.AlphaType);
        Image = SKImage.FromPixelCopy(info, pixels.GetPixels(Bounds.Left, Bounds.Top), pixels.RowBytes);
        Opaque.SetRects(CollectionsMarshal.AsSpan(scratch.GatherRows()));
    }

    private void PaintBands(LayerScratch scratch, SKRectI[] quadBounds, QuadPainter painter, Bands? bands)
    {
        _baking = (scratch, scratch.Pixels, quadBounds);
        if (bands is null)
        {
            scratch.UseBands(1);
            Bands.PaintClipped(scratch.Surface.Canvas, painter, this, Bounds, 0);
        }
        else
        {
            scratch.UseBands(bands.MostBands);
            bands.Paint(scratch.Pixels, Bounds, this);
        }

        _baking = null;
    }

    /// <summary>The pixels that the quads draw on, and those that each of them does.</summary>
    public static SKRectI PixelBounds(ReadOnlySpan<Quad> quads, Span<SKRectI> each)
    {
        var bounds = SKRectI.Empty;
        for (int i = 0; i < quads.Length; i++)
        {
            var pixels = each[i] = PixelBounds(quads[i]);
            if (!pixels.IsEmpty)
                bounds = bounds.IsEmpty ? pixels : SKRectI.Union(bounds, pixels);
        }

        return bounds;
    }

    /// <summary>How many pixels the quads draw on within the area, those that several of them draw on counted for each.</summary>
    public static long PixelsDrawn(ReadOnlySpan<SKRectI> bounds, SKRectI area)
    {
        long pixels = 0;
        foreach (var each in bounds)
        {
            var within = SKRectI.Intersect(each, area);
            pixels += within.IsEmpty ? 0 : (long)within.Width * within.Height;
        }

        return pixels;
    }

    /// <summary>
    /// Draws the quads that reach into the band, in their order. A band passes over the others without a call into Skia, as
    /// a frame of confetti would otherwise have each of a dozen cores go through every scrap.
    /// </summary>
    public static void PaintWithin(
        SKCanvas canvas, QuadPainter painter, ReadOnlySpan<Quad> quads, ReadOnlySpan<SKRectI> bounds, SKRectI band)
    {
        painter.Begin(canvas);
        for (int i = 0; i < quads.Length; i++)
        {
            if (bounds[i].IntersectsWith(band))
                painter.Paint(canvas, quads[i]);
        }

        painter.End(canvas);
    }

    private static SKRectI PixelBounds(in Quad quad)
    {
        var picture = QuadPainter.Place(quad);
        var pixels = SKRectI.Ceiling(picture.Matrix.MapRect(picture.Place), outwards: true);
        var clip = quad.Clip.Bounds;
        pixels.Intersect(SKRectI.Ceiling(new SKRect(clip.Min.X, clip.Min.Y, clip.Max.X, clip.Max.Y), outwards: true));
        return pixels;
    }

    public void Dispose()
    {
        Image?.Dispose();
        Opaque.Dispose();
        ReturnQuads();
    }

    /// <summary>
    /// Lets go of all but the pixels, which it hands to the caller to free elsewhere. The quads go back to the pool on this
    /// thread, whose share of the pool is the one that lends them out again.
    /// </summary>
    public SKImage? DisposeAllButImage()
    {
        var image = Image;
        Image = null;
        Dispose();
        return image;
    }

    private void ReturnQuads()
    {
        if (_quads.Length > 0)
            ArrayPool<Quad>.Shared.Return(_quads, clearArray: true);
        _quads = [];
    }

    /// <summary>Clears and paints one band of the layer, then finds its opaque rows.</summary>
    void IBandWork.Paint(SKCanvas canvas, QuadPainter painter, SKRectI band, int index)
    {
        var (scratch, pixels, quadBounds) = _baking!.Value;
        canvas.Clear();
        PaintWithin(canvas, painter, _quads.AsSpan(0, length), quadBounds, band);
        FindOpaque(pixels, band, scratch.RowsOf(index));
    }

    private static void FindOpaque(SKPixmap pixels, SKRectI band, List<SKRectI> rows)
    {
        var span = pixels.GetPixelSpan<uint>();
        int width = band.Width;
        for (int y = band.Top; y < band.Bottom; y++)
        {
            var row = span.Slice((y * pixels.RowBytes / sizeof(uint)) + band.Left, width);
            for (int x = 0; x < width;)
            {
                int start = x;
                while (x < width && row[x] >= 0xFF000000)
                    x++;
                if (x - start >= ShortestOpaqueRun)
                    rows.Add(new SKRectI(band.Left + start, y, band.Left + x, y + 1));
                x = Math.Max(x, start + 1);
            }
        }
    }
}
