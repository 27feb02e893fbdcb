using SkiaSharp;

namespace Larkspin;

/// <summary>Turns quads into Skia calls, reusing its few Skia objects so that a frame allocates nothing.</summary>
internal sealed class QuadPainter : IDisposable
{
    public const uint NoTint = uint.MaxValue;

    private const int MostTintsKept = 256;
    private const float GleamSlant = 0.45f;
    private const int GleamBands = 3;

    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    private readonly SKPaint _paint = new();
    private readonly SKRoundRect _roundRect = new();
    private readonly SKColorFilter _whiten = SKColorFilter.CreateBlendMode(SKColors.White, SKBlendMode.SrcIn);
    private readonly Dictionary<uint, SKColorFilter> _tints = [];
    private Clip _clip;

    /// <summary>
    /// Where a quad's picture goes: of an image, only the part that holds anything. One at rest and at its baked size lies on
    /// whole pixels, to stay sharp.
    /// </summary>
    public static DrawnPicture Place(in Quad quad)
    {
        var m = quad.Matrix;
        var bake = quad.Shown;
        var rect = bake is null ? quad.Rect : quad.Rect.Inflated(bake.Margin * quad.Rect.Size / bake.Key.Pixels);
        if (m.M12 != 0 || m.M21 != 0 || m.M11 < 0 || m.M22 > 0)
            return Picture(bake, Flipped(rect), Flipped(m), quad.Color.ToSkia());

        var pixels = rect.Transformed(m);
        if (!quad.IsAtRest || bake is null || !IsAtBakedSize(quad.Rect.Transformed(m).Size, bake))
            return Picture(bake, ToSkia(pixels), SKMatrix.Identity, quad.Color.ToSkia());

        pixels = new Rect(Vector2.Round(pixels.Center - (bake.ImageSize / 2) + new Vector2(0.01f)), bake.ImageSize);
        return Picture(bake, ToSkia(pixels), SKMatrix.Identity, quad.Color.ToSkia(), onWholePixels: true);
    }

    /// <summary>Opaque and rounded to six bits a channel, so that a pulsing colour finds its filters again.</summary>
    public static uint TintOf(SKColor color) => (uint)color | 0xFF030303;

    public void Begin(SKCanvas canvas)
    {
        _clip = default;
        canvas.Save();
    }

    public void End(SKCanvas canvas) => canvas.Restore();

    public void Paint(SKCanvas canvas, in Quad quad)
    {
        if (quad.Clip != _clip)
            SwitchClip(canvas, quad.Clip);

        var picture = Place(quad);
        if (quad.Cut.Kind == CutKind.Whole && picture.Matrix.IsIdentity)
        {
            Blit(canvas, quad, picture);
            return;
        }

        if (quad.Cut.Kind == CutKind.Gleam)
        {
            PaintGleam(canvas, quad, picture);
            return;
        }

        canvas.Save();
        canvas.SetMatrix(Flipped(quad.Matrix));
        if (quad.Cut.Kind == CutKind.FromLeft)
            canvas.ClipRect(ShareFromLeft(Flipped(quad.Rect), quad.Cut.Amount));
        else if (quad.Shown?.Key.Sprite.IsRound == true)
            ClipToEllipse(canvas, quad);
        canvas.SetMatrix(picture.Matrix);
        Blit(canvas, quad, picture);
        canvas.Restore();
    }

    public void Dispose()
    {
        ForgetTints();
        _paint.Dispose();
        _roundRect.Dispose();
        _whiten.Dispose();
    }

    /// <param name="onWholePixels">
    /// Skia copies a whole image that lies on whole pixels twice as fast a pixel as a part of it, so there only a part under a
    /// third of the image is drawn alone.
    /// </param>
    private static DrawnPicture Picture(Bake? bake, SKRect place, SKMatrix matrix, SKColor color, bool onWholePixels = false)
    {
        if (bake?.Image is not { } image)
            return new DrawnPicture(null, default, place, matrix, color);

        var content = bake.Content;
        var size = bake.ImageSize;
        if (onWholePixels && !content.IsEmpty && content.Width * content.Height * 3 >= size.X * size.Y)
            return new DrawnPicture(image, SKRect.Create(size.X, size.Y), place, matrix, color);

        float across = place.Width / size.X, down = place.Height / size.Y;
        var part = new SKRect(
            place.Left + (content.Left * across),
            place.Top + (content.Top * down),
            place.Left + (content.Right * across),
            place.Top + (content.Bottom * down));
        return new DrawnPicture(image, content, part, matrix, color);
    }

    private static bool IsAtBakedSize(Vector2 shown, Bake bake) =>
        Vector2.LessThanAll(Vector2.Abs(shown - bake.Key.Pixels), new Vector2(0.51f));

    private static SKRect ToSkia(Rect rect) => SKRect.Create(rect.Min.X, rect.Min.Y, rect.Width, rect.Height);

    // Nodes have y up and pictures y down: a rectangle and its matrix are both flipped, which leaves the picture upright.
    private static SKRect Flipped(Rect rect) => new(rect.Left, -rect.Top, rect.Right, -rect.Bottom);

    private static SKMatrix Flipped(in Matrix3x2 m) => new(m.M11, -m.M21, m.M31, m.M12, -m.M22, m.M32, 0, 0, 1);

    // Only the right edge cuts, so that what the sprite paints outside its rectangle is kept on the other sides.
    private static SKRect ShareFromLeft(SKRect rect, float share) =>
        SKRect.Inflate(rect, rect.Width, rect.Height) with { Right = rect.Left + (rect.Width * share) };

    // Without smoothing, which would cost more than the corners do; a pixel's width more keeps every edge pixel whole.
    private void ClipToEllipse(SKCanvas canvas, in Quad quad)
    {
        float pixel = 1 / Math.Max(new Vector2(quad.Matrix.M11, quad.Matrix.M12).Length(), float.Epsilon);
        _roundRect.SetOval(SKRect.Inflate(Flipped(quad.Rect), pixel, pixel));
        canvas.ClipRoundRect(_roundRect, antialias: false);
    }

    private void SwitchClip(SKCanvas canvas, Clip clip)
    {
        _clip = clip;
        canvas.Restore();
        canvas.Save();
        canvas.ClipRect(ToSkia(clip.Bounds));
        if (clip.Radius <= 0)
            return;

        _roundRect.SetRect(ToSkia(clip.Rounded), clip.Radius, clip.Radius);
        canvas.ClipRoundRect(_roundRect, antialias: true);
    }

    private void Blit(SKCanvas canvas, in Quad quad, in DrawnPicture picture)
    {
        _paint.Color = picture.Color;
        _paint.ColorFilter = quad.Bake is null ? null
            : quad.Cut.Kind == CutKind.Gleam ? _whiten
            : quad.Shown?.Key.Tint is null or 0 ? TintFor(picture.Color)
            : null;
        if (quad.Bake is null)
            canvas.DrawRect(picture.Place, _paint);
        else if (picture.Image is not null && !picture.Source.IsEmpty)
            canvas.DrawImage(picture.Image, picture.Source, picture.Place, Smooth, _paint);
    }

    // Bands of falling width, one over another, make a soft edge without a layer or a shader.
    private void PaintGleam(SKCanvas canvas, in Quad quad, in DrawnPicture picture)
    {
        var rect = Flipped(quad.Rect);
        float halfWidth = Math.Min(rect.Width, rect.Height) * 0.3f;
        float reach = (rect.Width / 2) + (rect.Height * GleamSlant / 2) + halfWidth;
        for (int band = 1; band <= GleamBands; band++)
        {
            float half = halfWidth * band / GleamBands;
            canvas.Save();
            canvas.SetMatrix(Flipped(quad.Matrix));
            canvas.ClipRect(rect);
            canvas.Translate(rect.MidX + float.Lerp(-reach, reach, quad.Cut.Amount), rect.MidY);
            canvas.Skew(-GleamSlant, 0);
            canvas.ClipRect(new SKRect(-half, -rect.Height, half, rect.Height), antialias: true);
            canvas.SetMatrix(picture.Matrix);
            Blit(canvas, quad, picture with { Color = quad.Color.WithAlpha(quad.Color.A / GleamBands).ToSkia() });
            canvas.Restore();
        }
    }

    private SKColorFilter? TintFor(SKColor color)
    {
        uint key = TintOf(color);
        if (key == NoTint)
            return null;
        if (_tints.TryGetValue(key, out var tint))
            return tint;

        if (_tints.Count == MostTintsKept)
            ForgetTints();
        return _tints[key] = SKColorFilter.CreateBlendMode(key, SKBlendMode.Modulate);
    }

    private void ForgetTints()
    {
        foreach (var tint in _tints.Values)
            tint.Dispose();
        _tints.Clear();
    }
}
