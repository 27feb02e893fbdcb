using SkiaSharp;

namespace Sorting.Desktop;

/// <summary>Skia on the processor, copied into whatever pixel format the window has.</summary>
internal sealed unsafe class CpuSurface(SDL_Window* window) : IWindowSurface
{
    private SKBitmap? _bitmap;
    private SKSurface? _surface;
    private SDL_Surface* _source;

    public SKSurface Begin(Viewport viewport)
    {
        if (_surface is not null && _source->w == viewport.Width && _source->h == viewport.Height)
            return _surface;

        Dispose();
        _bitmap = new SKBitmap(viewport.Width, viewport.Height);
        var format = _bitmap.ColorType == SKColorType.Bgra8888 ? SDL_PIXELFORMAT_BGRX32 : SDL_PIXELFORMAT_RGBX32;
        _source = SDL_CreateSurfaceFrom(viewport.Width, viewport.Height, format, _bitmap.GetPixels(), _bitmap.RowBytes);
        return _surface = SKSurface.Create(_bitmap.Info, _bitmap.GetPixels(), _bitmap.RowBytes);
    }

    public void Present()
    {
        var target = SDL_GetWindowSurface(window);
        if (target is not null && SDL_BlitSurface(_source, null, target, null))
            SDL_UpdateWindowSurface(window);
    }

    public void Dispose()
    {
        SDL_DestroySurface(_source);
        _surface?.Dispose();
        _bitmap?.Dispose();
    }
}
