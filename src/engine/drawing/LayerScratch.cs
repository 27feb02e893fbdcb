using SkiaSharp;

namespace Larkspin;

/// <summary>
/// What every still layer is baked on, kept from one bake to the next: a surface the size of the screen, its pixels and room
/// for the opaque rows found in them. A layer's bake then makes nothing but its own image.
/// </summary>
internal sealed class LayerScratch : IDisposable
{
    private readonly SKPixmap _pixels = new();
    private SKSurface? _surface;

    public SKSurface Surface => _surface ?? throw new InvalidOperationException("The scratch has not been fitted to a screen.");

    /// <summary>Looked up each time, as a layer's image may share them and the next drawing then moves them elsewhere.</summary>
    public SKPixmap Pixels => Surface.PeekPixels(_pixels) ? _pixels : throw new InvalidOperationException("No pixels to read.");

    public SKRectI Screen { get; private set; }

    public List<SKRectI> Rows { get; } = [];

    /// <summary>Makes the surface anew only when the screen has changed size. It reaches from the canvas's origin.</summary>
    public void Fit(SKRectI visible)
    {
        var screen = new SKRectI(0, 0, visible.Right, visible.Bottom);
        if (_surface is not null && screen == Screen)
            return;

        _surface?.Dispose();
        Screen = screen;
        _surface = SKSurface.Create(new SKImageInfo(screen.Width, screen.Height, SKColorType.Bgra8888));
    }

    public void Dispose()
    {
        _pixels.Dispose();
        _surface?.Dispose();
    }
}
