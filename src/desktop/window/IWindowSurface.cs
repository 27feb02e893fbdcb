using SkiaSharp;

namespace Sorting.Desktop;

/// <summary>A way to get Skia's drawing into the window.</summary>
internal interface IWindowSurface : IDisposable
{
    /// <summary>Whether the surface that it begins holds the frame drawn on it before.</summary>
    bool KeepsPixels { get; }

    SKSurface Begin(Viewport viewport);

    /// <summary>
    /// Makes ready, while the window waits for its first frame, what the first present would otherwise wait for the system to
    /// map: the pixels that it copies into, where it copies.
    /// </summary>
    void Prepare();

    /// <param name="changed">The pixels that the frame drew on, which alone a surface that keeps its pixels shows.</param>
    void Present(SKRectI changed);
}
