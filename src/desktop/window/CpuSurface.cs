using SkiaSharp;

namespace Sorting.Desktop;

/// <summary>Skia on the processor, copied into whatever pixel format the window has.</summary>
internal sealed unsafe class CpuSurface(SDL_Window* window) : IWindowSurface
{
    private SKBitmap? _bitmap;
    private SKCanvas? _canvas;
    private SDL_Surface* _source;

    public SKCanvas Begin(Viewport viewport)
    {
        if (_canvas is not null && _source->w == viewport.Width && _source->h == viewport.Height)
            return _canvas;

        Dispose();
        _bitmap = new SKBitmap(viewport.Width, viewport.Height);
        var format = _bitmap.ColorType == SKColorType.Bgra8888 ? SDL_PIXELFORMAT_BGRX32 : SDL_PIXELFORMAT_RGBX32;
        _source = SDL_CreateSurfaceFrom(viewport.Width, viewport.Height, format, _bitmap.GetPixels(), _bitmap.RowBytes);
        return _canvas = new SKCanvas(_bitmap);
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
        _canvas?.Dispose();
        _bitmap?.Dispose();
    }
}
