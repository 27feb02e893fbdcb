/*
 * Draws named pictures onto the painter's canvas, with an optional shadow, outline and tint. The
 * methods that take a point work out a rectangle of the picture's proportions and end in the
 * overload that takes a rectangle. That one paints shadow, outline and picture in turn, each over
 * the last. Shadow and outline both come from Silhouettes, which draws the picture again in a
 * single colour at the offsets it is given.
 */
using SkiaSharp;

namespace Sorting.Look;

public sealed partial class Painter
{
    /// <summary>
    /// Weighs a smooth outline against extra draws: at an outline of 4.5, neighbouring copies lie
    /// about 1.8 apart.
    /// </summary>
    private const int OutlineSilhouettes = 16;

    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear, SKMipmapMode.Linear);

    /// <summary>Much quicker, and good enough where many copies overlap.</summary>
    private static readonly SKSamplingOptions Rough = new(SKFilterMode.Linear, SKMipmapMode.Nearest);

    /// <summary>
    /// Unit vectors 22.5 degrees apart, worked out once: index 0 points right and index 4 down.
    /// </summary>
    private static readonly Vector2[] Compass =
    [
        .. Enumerable.Range(0, OutlineSilhouettes)
            .Select(i => MathF.SinCos(i * MathF.Tau / OutlineSilhouettes))
            .Select(angle => new Vector2(angle.Cos, angle.Sin)),
    ];

    /// <summary>A picture centred on a point, its longer side <paramref name="size"/> long.</summary>
    public void Picture(string name, float x, float y, float size, float degrees = 0, PictureStyle? style = null)
    {
        var fitted = Pictures.Fit(name, size, size);
        // With the origin moved to the point first, the rotation turns the picture about its own
        // centre.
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
        // Painted first so that the picture stands over it. A picture fitted to a width of 100
        // gets a shadow 92 across.
        Fill(Oval(x + 2, floor - 3, fitted.Width * 0.46f, width * 0.09f), Color.Hex(0x2A1005).WithAlpha(0.55f), blur: 4);
        Picture(name, SKRect.Create(x - (fitted.Width / 2), floor - fitted.Height, fitted.Width, fitted.Height), style);
    }

    /// <summary>A picture stretched over a rectangle.</summary>
    public void Picture(string name, SKRect place, PictureStyle? style = null)
    {
        var file = Pictures.FileOf(name);
        var (image, whole) = (file.Image, file.Around(place));
        // A null style fails this pattern and the next, so the picture is then drawn bare.
        if (style is { Shadow: > 0 })
            Silhouettes(image, whole, Night.WithAlpha(0.45f), blur: style.Shadow * 0.7f, [new Vector2(0, style.Shadow)]);
        // The copies are pushed outwards in a ring, and only their rim shows past the edge of an
        // opaque picture drawn over them.
        if (style is { Outline: > 0 })
            Silhouettes(image, whole, style.Ink, blur: 0, Compass.Select(direction => direction * style.Outline));

        // Without a tint the filter is null, and the picture keeps its own colours.
        using var filter = style?.Tint?.ToFilter();
        using var paint = new SKPaint { ColorFilter = filter };
        canvas.DrawImage(image, whole, Smooth, paint);
    }

    private void Silhouettes(SKImage image, SKRect place, Color color, float blur, IEnumerable<Vector2> offsets)
    {
        // SrcIn keeps the picture's transparency but replaces its colours, which makes each copy a
        // flat cut-out.
        using var solid = SKColorFilter.CreateBlendMode(color.ToSkia(), SKBlendMode.SrcIn);
        using var softness = blur > 0 ? SKImageFilter.CreateBlur(blur, blur) : null;
        using var paint = new SKPaint { ColorFilter = solid, ImageFilter = softness };
        foreach (var offset in offsets)
        {
            using (At(offset.X, offset.Y))
                canvas.DrawImage(image, place, Rough, paint);
        }
    }
}
