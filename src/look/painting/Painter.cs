using SkiaSharp;

namespace Sorting.Look;

/// <summary>Paints shapes on one canvas, y down and lit from above. It owns every Skia object that it makes.</summary>
public sealed partial class Painter(SKCanvas canvas, SKSize size) : IDisposable
{
    private readonly Dictionary<Shape, SKPath> _paths = [];

    public SKCanvas Canvas => canvas;

    public float Width => size.Width;

    public float Height => size.Height;

    /// <summary>The whole of what is being painted, as a shape.</summary>
    public Shape Area(float radius = 0) => Box(0, 0, Width, Height, radius);

    public SKRect BoundsOf(Shape shape) => PathOf(shape).TightBounds;

    /// <summary>Moves the origin, then turns clockwise and scales, until the result is disposed.</summary>
    public Scope At(float x, float y, float scale = 1, float degrees = 0)
    {
        var scope = new Scope(canvas, canvas.Save());
        canvas.Translate(x, y);
        canvas.RotateDegrees(degrees);
        canvas.Scale(scale);
        return scope;
    }

    /// <summary>Scales each axis by itself (a negative factor flips it) until the result is disposed.</summary>
    public Scope Stretched(float x, float y)
    {
        var scope = new Scope(canvas, canvas.Save());
        canvas.Scale(x, y);
        return scope;
    }

    /// <summary>Keeps all painting inside the shape until the result is disposed.</summary>
    public Scope Clip(Shape shape)
    {
        var scope = new Scope(canvas, canvas.Save());
        canvas.ClipPath(PathOf(shape), antialias: true);
        return scope;
    }

    /// <summary>Recolours whatever is painted, as one picture, until the result is disposed.</summary>
    public Scope Tinted(Tint tint)
    {
        using var filter = tint.ToFilter();
        using var paint = new SKPaint { ColorFilter = filter };
        return new Scope(canvas, canvas.SaveLayer(paint));
    }

    /// <summary>Paints a thing, and again mirrored about x = 0.</summary>
    public void BothSides(Action paint)
    {
        paint();
        using (Stretched(-1, 1))
            paint();
    }

    public void Fill(Shape shape, Color color, float blur = 0, SKBlendMode blend = SKBlendMode.SrcOver)
    {
        using var brush = Brush(color, blur);
        brush.BlendMode = blend;
        canvas.DrawPath(PathOf(shape), brush);
    }

    public void Stroke(Shape shape, Color color, float width, float blur = 0)
    {
        using var pen = Pen(color, width, blur);
        canvas.DrawPath(PathOf(shape), pen);
    }

    public void Dash(Shape shape, Color color, float width, float on = 14, float off = 14)
    {
        using var pen = Pen(color, width, blur: 0);
        using var dashes = SKPathEffect.CreateDash([on, off], 0);
        pen.PathEffect = dashes;
        canvas.DrawPath(PathOf(shape), pen);
    }

    /// <summary>Fills with colours spread evenly from the shape's top to its bottom.</summary>
    public void Gradient(Shape shape, params Color[] colors)
    {
        var bounds = BoundsOf(shape);
        var (top, bottom) = (new SKPoint(0, bounds.Top), new SKPoint(0, bounds.Bottom));
        Shade(shape, SKShader.CreateLinearGradient(top, bottom, ToSkia(colors), SKShaderTileMode.Clamp));
    }

    /// <summary>Fills with colours spread evenly from a point out to a radius.</summary>
    public void Radial(Shape shape, float x, float y, float radius, params Color[] colors) =>
        Shade(shape, SKShader.CreateRadialGradient(new(x, y), radius, ToSkia(colors), SKShaderTileMode.Clamp));

    public void Dispose()
    {
        foreach (var path in _paths.Values)
            path.Dispose();
        _paths.Clear();
    }

    private SKPath PathOf(Shape shape) => _paths.TryGetValue(shape, out var path) ? path : _paths[shape] = shape.Trace();

    private void Shade(Shape shape, SKShader shader)
    {
        using (shader)
        using (var brush = new SKPaint { IsAntialias = true, Shader = shader })
            canvas.DrawPath(PathOf(shape), brush);
    }

    private static SKColor[] ToSkia(Color[] colors) => Array.ConvertAll(colors, color => color.ToSkia());

    private static SKPaint Brush(Color color, float blur)
    {
        using var softness = blur > 0 ? SKMaskFilter.CreateBlur(SKBlurStyle.Normal, blur) : null;
        return new SKPaint { IsAntialias = true, Color = color.ToSkia(), MaskFilter = softness };
    }

    internal static SKPaint Pen(Color color, float width, float blur)
    {
        var pen = Brush(color, blur);
        pen.IsStroke = true;
        pen.StrokeWidth = width;
        pen.StrokeCap = SKStrokeCap.Round;
        pen.StrokeJoin = SKStrokeJoin.Round;
        return pen;
    }

    /// <summary>Undoes a move, a clip or a tint when disposed.</summary>
    public readonly struct Scope(SKCanvas canvas, int depth) : IDisposable
    {
        public void Dispose() => canvas.RestoreToCount(depth);
    }
}
