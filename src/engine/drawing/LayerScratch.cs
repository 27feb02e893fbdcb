using SkiaSharp;

namespace Larkspin;

/// <summary>
/// What every still layer is baked on, kept from one bake to the next: a surface the size of the screen, its pixels and room
/// for the opaque rows found in each band of them. A layer's bake then makes nothing but its own image.
/// </summary>
internal sealed class LayerScratch : IDisposable
{
    private readonly SKPixmap _pixels = new();
    private SKSurface? _surface;

    public SKSurface Surface => _surface ?? throw new InvalidOperationException("The scratch has not been fitted to a screen.");

    /// <summary>Looked up each time, though a layer's image is a copy of them and they stay where they are.</summary>
    public SKPixmap Pixels => Surface.PeekPixels(_pixels) ? _pixels : throw new InvalidOperationException("No pixels to read.");

    public SKRectI Screen { get; private set; }

    private readonly List<List<SKRectI>> _bandRows = [];
    private readonly List<SKRectI> _rows = [];
    private int _bands;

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

    /// <summary>Empties the opaque rows of so many bands, each of which one core fills.</summary>
    public void UseBands(int bands)
    {
        while (_bandRows.Count < bands)
            _bandRows.Add([]);
        for (int i = 0; i < bands; i++)
            _bandRows[i].Clear();
        _bands = bands;
    }

    public List<SKRectI> RowsOf(int band) => _bandRows[band];

    /// <summary>The opaque rows of every band.</summary>
    public List<SKRectI> GatherRows()
    {
        _rows.Clear();
        for (int i = 0; i < _bands; i++)
            _rows.AddRange(_bandRows[i]);
        return _rows;
    }

    public void Dispose()
    {
        _pixels.Dispose();
        _surface?.Dispose();
    }
}
