using SkiaSharp;

namespace Sorting.Look;

public sealed partial class Painter
{
    private const int OutlineSilhouettes = 16;

    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear, SKMipmapMode.Linear);

    /// <summary>A picture centred on a point, its longer side <paramref name="size"/> long.</summary>
    public void Picture(string name, float x, float y, float size, float degrees = 0, PictureStyle? style = null)
    {
        var fitted = Pictures.Fit(name, size, size);
        using (At(x, y, degrees: degrees))
            Picture(name, SKRect.Create(-fitted.Width / 2, -fitted.Height / 2, fitted.Width, fitted.Height), style);
    }

    /// <summary>A picture with an icon's outline and shadow.</summary>
    public void Icon(string name, float x, float y, float size, float degrees = 0, Color? ink = null) =>
        Picture(name, x, y, size, degrees, PictureStyle.Icon with { Ink = ink ?? Palette.Ink });

    /// <summary>A picture fitted into a box and standing, with a contact shadow, on the point given.</summary>
    public void Stand(string name, float x, float floor, float width, float height, PictureStyle? style = null)
    {
        var fitted = Pictures.Fit(name, width, height);
        Fill(Oval(x + 2, floor - 3, fitted.Width * 0.46f, width * 0.09f), Color.Hex(0x2A1005).WithAlpha(0.55f), blur: 4);
        Picture(name, SKRect.Create(x - (fitted.Width / 2), floor - fitted.Height, fitted.Width, fitted.Height), style);
    }

    /// <summary>A picture stretched over a rectangle.</summary>
    public void Picture(string name, SKRect place, PictureStyle? style = null)
    {
        var image = Pictures.Pixels(name);
        if (style is { Shadow: > 0 })
            Blit(image, place, new SKPoint(0, style.Shadow), Tint.Solid(Night.WithAlpha(0.45f)), blur: style.Shadow * 0.7f);
        for (int i = 0; style is { Outline: > 0 } && i < OutlineSilhouettes; i++)
        {
            var (sin, cos) = MathF.SinCos(i * MathF.Tau / OutlineSilhouettes);
            Blit(image, place, new SKPoint(cos * style.Outline, sin * style.Outline), Tint.Solid(style.Ink));
        }

        Blit(image, place, SKPoint.Empty, style?.Tint);
    }

    private void Blit(SKImage image, SKRect place, SKPoint offset, Tint? tint, float blur = 0)
    {
        using var filter = tint?.ToFilter();
        using var softness = blur > 0 ? SKImageFilter.CreateBlur(blur, blur) : null;
        using var paint = new SKPaint { ColorFilter = filter, ImageFilter = softness };
        place.Offset(offset);
        canvas.DrawImage(image, place, Smooth, paint);
    }
}
