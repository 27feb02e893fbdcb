using SkiaSharp;
using Sorting.Look;

namespace Sorting.Desktop;

/// <summary>Fills a window that is wider or taller than the stage: a striped wall, and a frame round the game.</summary>
internal sealed class WindowSides : IDisposable
{
    private const float StripeWidth = 90;
    private const float FrameWidth = 22;
    private const float InkWidth = 6;

    private readonly SKPaint _paint = new();

    /// <summary>The colour that the window is filled with first, and that lies beneath the stage.</summary>
    public static SKColor Backdrop => Palette.Teal.Ink.ToSkia();

    public void Draw(SKCanvas canvas, Viewport viewport)
    {
        canvas.Clear(Backdrop);
        var area = viewport.Area;
        if (area.Width >= viewport.Width && area.Height >= viewport.Height)
            return;

        var stage = SKRect.Create(area.Min.X, area.Min.Y, area.Width, area.Height);
        float unit = viewport.PixelsPerUnit;
        canvas.Save();
        canvas.ClipRect(stage, SKClipOperation.Difference);
        for (float x = 0; x < viewport.Width; x += 2 * StripeWidth * unit)
            Fill(canvas, SKRect.Create(x, 0, StripeWidth * unit, viewport.Height), Palette.Teal.Deep.WithAlpha(0.3f));
        Frame(canvas, stage, (FrameWidth + (4 * InkWidth)) * unit, Palette.Night.WithAlpha(0.2f));
        Frame(canvas, stage, (FrameWidth + (2 * InkWidth)) * unit, Palette.Wood.Ink);
        Frame(canvas, stage, (FrameWidth + InkWidth) * unit, Palette.Wood.Base);
        Frame(canvas, stage, InkWidth * unit, Palette.Wood.Ink);
        canvas.Restore();
    }

    public void Dispose() => _paint.Dispose();

    private void Frame(SKCanvas canvas, SKRect stage, float width, Color color) =>
        Fill(canvas, SKRect.Inflate(stage, width, width), color);

    private void Fill(SKCanvas canvas, SKRect rect, Color color)
    {
        _paint.Color = color.ToSkia();
        canvas.DrawRect(rect, _paint);
    }
}
