using SkiaSharp;

namespace Larkspin;

/// <summary>A sprite's pixels for one size on screen.</summary>
internal sealed class Bake(BakeKey key)
{
    private const int BytesPerPixel = 4;

    public BakeKey Key => key;

    public SKImage? Image { get; private set; }

    public bool IsEvicted { get; private set; }

    public long LastUsed { get; set; }

    /// <summary>The pixels on each side that hold the sprite's overflow.</summary>
    public Vector2 Margin { get; } = key.Sprite.Overflow > 0 ? Ceiling(key.Sprite.OverflowAt(key.Size) * key.Pixels / key.Size) : default;

    public Vector2 ImageSize => key.Pixels + (2 * Margin);

    public long Bytes => (long)(ImageSize.X * ImageSize.Y) * BytesPerPixel;

    public void Paint()
    {
        using var bitmap = new SKBitmap((int)ImageSize.X, (int)ImageSize.Y);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.Translate(Margin.X, Margin.Y);
        canvas.Scale(key.Pixels.X / key.Size.X, key.Pixels.Y / key.Size.Y);
        key.Sprite.Paint(canvas, SKRect.Create(key.Size.X, key.Size.Y));
        bitmap.SetImmutable();
        Image = SKImage.FromBitmap(bitmap);
    }

    public void Evict()
    {
        IsEvicted = true;
        Image?.Dispose();
        Image = null;
    }

    private static Vector2 Ceiling(Vector2 value) => Vector2.Round(value, MidpointRounding.ToPositiveInfinity);
}

/// <summary>A sprite, the size in canvas units that it is painted for, and the whole pixels that this covers.</summary>
internal readonly record struct BakeKey(Sprite Sprite, Vector2 Size, Vector2 Pixels)
{
    private const float LongestSide = 4096;

    public static BakeKey For(Sprite sprite, Vector2 shown, float pixelsPerUnit)
    {
        var pixels = shown * pixelsPerUnit;
        pixels *= Math.Min(1, LongestSide / Math.Max(pixels.X, pixels.Y));
        var size = sprite.Sizing == SpriteSizing.Repaint ? Vector2.Max(Vector2.Round(shown), Vector2.One) : sprite.Size;
        return new BakeKey(sprite, size, Vector2.Max(Vector2.Round(pixels), Vector2.One));
    }
}
