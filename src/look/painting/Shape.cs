using SkiaSharp;

namespace Sorting.Look;

/// <summary>The description of an outline, y down. It holds nothing native, so threads can share it.</summary>
public sealed class Shape
{
    private readonly Func<SKPath> _trace;

    private Shape(Func<SKPath> trace) => _trace = trace;

    /// <summary>An outline, or an open line, in SVG path notation.</summary>
    public static Shape Svg(string path) =>
        new(() => SKPath.ParseSvgPathData(path) ?? throw new FormatException($"Not an SVG path: {path}"));

    public static Shape Box(float x, float y, float width, float height, float radius = 0) =>
        Built(path => path.AddRoundRect(SKRect.Create(x, y, width, height), radius, radius));

    public static Shape Capsule(float x, float y, float width, float height) =>
        Box(x, y, width, height, Math.Min(width, height) / 2);

    public static Shape Oval(float x, float y, float radiusX, float radiusY) =>
        Built(path => path.AddOval(new SKRect(x - radiusX, y - radiusY, x + radiusX, y + radiusY)));

    public static Shape Circle(float x, float y, float radius) => Oval(x, y, radius, radius);

    /// <summary>A line in SVG path notation, thickened into an outline with round ends.</summary>
    public static Shape Tube(string path, float width) => Svg(path).Thickened(width);

    /// <summary>A right half in SVG path notation, joined to its mirror image.</summary>
    public static Shape Symmetric(string rightHalf) => Svg(rightHalf).BesideItsMirror();

    /// <summary>Latin lettering centred on a point. Whatever is translated belongs in a label instead.</summary>
    public static Shape Letters(string text, float x, float y, float size) => new(() =>
    {
        const float baselineBelowCentre = 0.29f;
        using var font = new SKFont(Fonts.Latin, size) { Subpixel = true, Hinting = SKFontHinting.None };
        return font.GetTextPath(text, new SKPoint(x - (font.MeasureText(text) / 2), y + (size * baselineBelowCentre)));
    });

    public static Shape Built(Action<SKPathBuilder> build) => new(() =>
    {
        using var builder = new SKPathBuilder();
        build(builder);
        return builder.Detach();
    });

    public static Shape operator +(Shape a, Shape b) => Combined(a, b, SKPathOp.Union);

    public static Shape operator -(Shape a, Shape b) => Combined(a, b, SKPathOp.Difference);

    public static Shape operator &(Shape a, Shape b) => Combined(a, b, SKPathOp.Intersect);

    public Shape Moved(float x, float y) => Transformed(SKMatrix.CreateTranslation(x, y));

    /// <summary>The shape joined to its mirror image about x = 0.</summary>
    public Shape BesideItsMirror() => this + Transformed(SKMatrix.CreateScale(-1, 1));

    /// <summary>The area that a round pen of this width covers along the outline.</summary>
    public Shape Thickened(float width) => new(() =>
    {
        const float precision = 4;
        using var line = Trace();
        using var pen = Painter.Pen(White, width, blur: 0);
        using var covered = pen.GetFillPath(line, precision);
        return covered.Simplify() ?? new SKPath(covered);
    });

    /// <summary>A new path, which the caller disposes.</summary>
    internal SKPath Trace() => _trace();

    private Shape Transformed(SKMatrix matrix) => Built(builder =>
    {
        using var path = Trace();
        builder.AddPath(path, matrix);
    });

    private static Shape Combined(Shape a, Shape b, SKPathOp operation) => new(() =>
    {
        using var first = a.Trace();
        using var second = b.Trace();
        return first.Op(second, operation) ?? new SKPath(first);
    });
}
