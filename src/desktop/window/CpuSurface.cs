using SkiaSharp;

namespace Sorting.Desktop;

/// <summary>Skia on the processor, copied into whatever pixel format the window has.</summary>
internal sealed unsafe class CpuSurface(SDL_Window* window) : IWindowSurface
{
    private SKBitmap? _bitmap;
    private SKSurface? _surface;
    private SDL_Surface* _source;

    public bool KeepsPixels => true;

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

    /// <summary>The window's own pixels are new to this process until written: 5 to 7 ms of a first present.</summary>
    public void Prepare()
    {
        var target = SDL_GetWindowSurface(window);
        if (target is not null)
            SDL_FillSurfaceRect(target, null, 0);
    }

    /// <summary>
    /// Copies the pixels that changed into the window's own, and shows those. A frame that changed nothing still shows a
    /// pixel, so that the window shows a frame each time the game draws one.
    /// </summary>
    public void Present(SKRectI changed)
    {
        var target = SDL_GetWindowSurface(window);
        var shown = changed.IsEmpty
            ? new SDL_Rect { w = 1, h = 1 }
            : new SDL_Rect { x = changed.Left, y = changed.Top, w = changed.Width, h = changed.Height };
        if (target is not null && target->w == _source->w && target->h == _source->h)
        {
            if (SDL_BlitSurface(_source, &shown, target, &shown))
                SDL_UpdateWindowSurfaceRects(window, &shown, 1);
        }
        else if (target is not null && SDL_BlitSurface(_source, null, target, null))
        {
            SDL_UpdateWindowSurface(window);
        }
    }

    public void Dispose()
    {
        SDL_DestroySurface(_source);
        _surface?.Dispose();
        _bitmap?.Dispose();
    }
}
