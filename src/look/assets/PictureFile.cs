using SkiaSharp;

namespace Sorting.Look;

/// <summary>
/// A picture and the part of it that can be seen, by which it is fitted and stood on a shelf. Its pixels are decoded on demand
/// into Skia's cache, so those of earlier levels do not pile up.
/// </summary>
internal sealed record PictureFile(SKImage Image, SKRectI Visible)
{
    private const int BytesPerPixel = 4;
    private const byte FaintestAlphaKept = 25;

    public static PictureFile Load(string path)
    {
        var image = SKImage.FromEncodedData(path) ?? throw Unreadable(path);
        using var bitmap = new SKBitmap(image.Width, image.Height);
        return image.ReadPixels(bitmap.Info, bitmap.GetPixels()) ? new(image, VisibleBounds(bitmap)) : throw Unreadable(path);
    }

    /// <summary>Where the whole image goes for its visible part to cover a rectangle.</summary>
    public SKRect Around(SKRect place)
    {
        var (across, down) = (place.Width / Visible.Width, place.Height / Visible.Height);
        return SKRect.Create(
            place.Left - (Visible.Left * across), place.Top - (Visible.Top * down), Image.Width * across, Image.Height * down);
    }

    private static FileNotFoundException Unreadable(string path) => new($"The picture {path} is missing or damaged.", path);

    private static SKRectI VisibleBounds(SKBitmap bitmap)
    {
        var bytes = bitmap.GetPixelSpan();
        var (width, height) = (bitmap.Width, bitmap.Height);
        var (left, top, right, bottom) = (width, height, 0, 0);
        for (int i = 0; i < width * height; i++)
        {
            if (bytes[(i * BytesPerPixel) + 3] < FaintestAlphaKept)
                continue;
            var (y, x) = Math.DivRem(i, width);
            (left, top) = (Math.Min(left, x), Math.Min(top, y));
            (right, bottom) = (Math.Max(right, x + 1), Math.Max(bottom, y + 1));
        }

        // One more pixel all round keeps the soft edge.
        return SKRectI.Intersect(new SKRectI(left - 1, top - 1, right + 1, bottom + 1), new SKRectI(0, 0, width, height));
    }
}
