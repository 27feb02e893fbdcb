using System.Runtime.InteropServices;
using SkiaSharp;

namespace Larkspin;

/// <summary>A sprite's pixels for one size on screen, and for one tint if its key has one.</summary>
internal sealed class Bake(BakeKey key)
{
    private const int BytesPerPixel = 4;

    /// <summary>
    /// A picture 200 pixels across is painted in five bands on as many cores: an icon of that size takes 11 to 18 ms on one,
    /// and a board is not playable until its icons show. Each band's edge can move an edge's smoothing by a shade, so a
    /// picture is not cut finer than it needs.
    /// </summary>
    private const int PixelsPerBand = 8_000;

    private const int MostBands = 12;

    /// <summary>
    /// Clear pixels kept around what a picture holds. A pixel on screen is drawn only where its middle lies within the part
    /// drawn, and smoothing reads at most a pixel beside where it samples, so one would do; the second is for rounding.
    /// </summary>
    private const int ClearRim = 2;

    private const int FramesKeptPerStroke = 10;

    private int _strokes;
    private volatile bool _isPainted;
    private SKBitmap? _bitmap;
    private SKPicture? _recording;
    private int _bandsLeft;
    private int _failedBands;

    public BakeKey Key => key;

    public SKImage? Image { get; private set; }

    /// <summary>
    /// The part of the image that holds anything, with a rim of clear pixels: all that need be drawn of it, as scraps of
    /// confetti leave three quarters of theirs clear. Empty when nothing was painted.
    /// </summary>
    public SKRectI Content { get; private set; }

    /// <summary>The batch that paints it, until the renderer has seen that batch end.</summary>
    public BakeBatch? Batch { get; set; }

    /// <summary>Whether the painting has ended, well or not. Until then the image is another thread's to set.</summary>
    public bool IsPainted => _isPainted;

    public bool IsEvicted { get; private set; }

    public long LastUsed { get; set; }

    /// <summary>The lowest is let go first, so a scene of a thousand strokes outlasts the items of a level.</summary>
    public long Worth => LastUsed + ((long)_strokes * FramesKeptPerStroke);

    /// <summary>The pixels on each side that hold the sprite's overflow.</summary>
    public Vector2 Margin { get; } =
        key.Sprite.Overflow > 0 ? Ceiling(key.Sprite.OverflowAt(key.Size) * key.Pixels / key.Size) : default;

    public Vector2 ImageSize => key.Pixels + (2 * Margin);

    public long Bytes => (long)(ImageSize.X * ImageSize.Y) * BytesPerPixel;

    /// <summary>How many bands of rows the picture is painted in, once it is recorded.</summary>
    public int Bands { get; private set; }

    /// <summary>
    /// Records the strokes, after which the bands can be painted on any cores at once: a large picture is painted in bands, so
    /// that it does not keep a frame waiting on one core. A picture that cannot be recorded ends painted, with no image.
    /// </summary>
    public void Record()
    {
        try
        {
            _recording = Recording();
            _strokes = _recording.ApproximateOperationCount;
            _bitmap = new SKBitmap((int)ImageSize.X, (int)ImageSize.Y);
            Bands = _bandsLeft = Math.Clamp(_bitmap.Width * _bitmap.Height / PixelsPerBand, 1, MostBands);
        }
        catch
        {
            Bands = 0;
            End(succeeded: false);
            throw;
        }
    }

    /// <summary>
    /// Paints one band of a recorded picture. The last of its bands to end makes the image, unless one of them failed.
    /// </summary>
    public void PaintBand(int band)
    {
        bool painted = false;
        try
        {
            var bitmap = _bitmap!;
            PaintRows(bitmap, _recording!, bitmap.Height * band / Bands, bitmap.Height * (band + 1) / Bands);
            painted = true;
        }
        finally
        {
            if (!painted)
                Volatile.Write(ref _failedBands, 1);
            if (Interlocked.Decrement(ref _bandsLeft) == 0)
                End(succeeded: Volatile.Read(ref _failedBands) == 0);
        }
    }

    /// <summary>Marks the bake let go of, and hands its pixels to the caller to free.</summary>
    public SKImage? Evict()
    {
        IsEvicted = true;
        var image = Image;
        Image = null;
        return image;
    }

    private static Vector2 Ceiling(Vector2 value) => Vector2.Round(value, MidpointRounding.ToPositiveInfinity);

    /// <summary>Where the premultiplied pixels are not all clear, found a row at a time from each end.</summary>
    private static SKRectI ContentOf(SKBitmap bitmap)
    {
        var pixels = MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan());
        int width = bitmap.Width, height = bitmap.Height, stride = bitmap.RowBytes / BytesPerPixel;
        int top = -1, bottom = -1, left = width, right = -1;
        for (int y = 0; y < height; y++)
        {
            var row = pixels.Slice(y * stride, width);
            int last = row.LastIndexOfAnyExcept(0u);
            if (last < 0)
                continue;

            top = top < 0 ? y : top;
            bottom = y;
            right = Math.Max(right, last);
            int first = row[..left].IndexOfAnyExcept(0u);
            left = first < 0 ? left : first;
        }

        if (top < 0)
            return SKRectI.Empty;
        var content = new SKRectI(left - ClearRim, top - ClearRim, right + 1 + ClearRim, bottom + 1 + ClearRim);
        content.Intersect(new SKRectI(0, 0, width, height));
        return content;
    }

    private static void PaintRows(SKBitmap bitmap, SKPicture strokes, int top, int bottom)
    {
        using var canvas = new SKCanvas(bitmap);
        canvas.ClipRect(new SKRect(0, top, bitmap.Width, bottom));
        canvas.Clear();
        strokes.Playback(canvas);
    }

    private void End(bool succeeded)
    {
        if (succeeded && _bitmap is { } bitmap)
        {
            Content = ContentOf(bitmap);
            bitmap.SetImmutable();
            Image = SKImage.FromBitmap(bitmap);
        }

        _bitmap?.Dispose();
        _recording?.Dispose();
        (_bitmap, _recording) = (null, null);
        _isPainted = true;
    }

    private SKPicture Recording()
    {
        using var recorder = new SKPictureRecorder();
        var canvas = recorder.BeginRecording(SKRect.Create(ImageSize.X, ImageSize.Y));
        if (key.Tint == 0)
            PaintSprite(canvas);
        else
            PaintTinted(canvas);
        return recorder.EndRecording();
    }

    private void PaintSprite(SKCanvas canvas)
    {
        canvas.Translate(Margin.X, Margin.Y);
        canvas.Scale(key.Pixels.X / key.Size.X, key.Pixels.Y / key.Size.Y);
        key.Sprite.Paint(canvas, SKRect.Create(key.Size.X, key.Size.Y));
    }

    /// <summary>The sprite painted apart, then tinted as a whole, as the frame would tint its plain pixels.</summary>
    private void PaintTinted(SKCanvas canvas)
    {
        using var tint = SKColorFilter.CreateBlendMode(key.Tint, SKBlendMode.Modulate);
        using var paint = new SKPaint { ColorFilter = tint };
        canvas.SaveLayer(paint);
        PaintSprite(canvas);
        canvas.Restore();
    }
}

/// <summary>A sprite, the size in canvas units that it is painted for, the whole pixels that this covers, and any tint.</summary>
internal readonly record struct BakeKey(Sprite Sprite, Vector2 Size, Vector2 Pixels, uint Tint = 0)
{
    private const float LongestSide = 4096;

    public static BakeKey For(Sprite sprite, Vector2 shown, float pixelsPerUnit)
    {
        var pixels = shown * pixelsPerUnit;
        pixels *= Math.Min(1, LongestSide / Math.Max(pixels.X, pixels.Y));
        var size = sprite.Sizing == SpriteSizing.Repaint ? Vector2.Max(Vector2.Round(shown), Vector2.One) : sprite.Size;
        return new BakeKey(sprite, size, Vector2.Max(Vector2.Round(pixels), Vector2.One));
    }

    /// <summary>The same picture with the tint painted in; none for a tint that changes nothing.</summary>
    public BakeKey Tinted(uint tint) => tint == QuadPainter.NoTint ? this : this with { Tint = tint };
}
