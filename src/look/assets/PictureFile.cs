using SkiaSharp;

namespace Sorting.Look;

/// <summary>Decodes a picture and trims it to what can be seen of it, so that it can be fitted and stood on a shelf.</summary>
internal static class PictureFile
{
    private const int BytesPerPixel = 4;
    private const byte FaintestAlphaKept = 25;

    public static SKImage Load(string path)
    {
        using var codec = SKCodec.Create(path)
            ?? throw new FileNotFoundException($"The picture {path} is missing or damaged.", path);
        var format = codec.Info.WithColorType(SKColorType.Rgba8888).WithAlphaType(SKAlphaType.Premul);
        using var bitmap = SKBitmap.Decode(codec, format);
        using var whole = bitmap.PeekPixels();
        using var trimmed = whole.ExtractSubset(VisibleBounds(bitmap));
        return SKImage.FromPixelCopy(trimmed);
    }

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
