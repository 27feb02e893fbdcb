using SkiaSharp;

namespace Sorting.Desktop;

/// <summary>A way to get Skia's drawing into the window.</summary>
internal interface IWindowSurface : IDisposable
{
    SKSurface Begin(Viewport viewport);

    void Present();
}
