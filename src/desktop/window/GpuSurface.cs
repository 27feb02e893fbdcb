using SkiaSharp;

namespace Sorting.Desktop;

/// <summary>Skia on the window's OpenGL frame buffer.</summary>
internal sealed unsafe class GpuSurface : IWindowSurface
{
    private const int StencilBits = 8;
    private const uint Rgba8Format = 0x8058;
    private const uint RendererName = 0x1F01;

    /// <summary>Room for the textures of the busiest frame; by default Skia keeps a quarter of a gigabyte of old ones.</summary>
    private const long TextureBytesPerStagePixel = 40;

    private readonly SDL_Window* _window;
    private readonly SDL_GLContextState* _gl;
    private readonly GRContext _context;
    private (Viewport Size, SKSurface Surface)? _target;

    private GpuSurface(SDL_Window* window, SDL_GLContextState* gl, GRContext context)
    {
        _window = window;
        _gl = gl;
        _context = context;
    }

    /// <summary>To be called before the window is made.</summary>
    public static void AskForContext()
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, StencilBits);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
    }

    /// <param name="takes">Whether to draw with the driver of this name.</param>
    /// <param name="renderer">The driver's name for itself, if there is a context.</param>
    public static GpuSurface? TryCreate(SDL_Window* window, Func<string, bool> takes, out string? renderer)
    {
        renderer = null;
        var gl = SDL_GL_CreateContext(window);
        if (gl is null)
            return null;

        renderer = NameRenderer();
        if (!takes(renderer))
        {
            SDL_GL_DestroyContext(gl);
            return null;
        }

        // Asked for an EGL function, GLX answers with a stub that crashes when called.
        using var functions = GRGlInterface.Create(
            name => name.StartsWith("egl", StringComparison.Ordinal) ? 0 : SDL_GL_GetProcAddress(name));
        if (functions is not null && GRContext.CreateGl(functions) is { } context)
        {
            SDL_GL_SetSwapInterval(1);
            return new GpuSurface(window, gl, context);
        }

        SDL_GL_DestroyContext(gl);
        return null;
    }

    public bool KeepsPixels => false;

    public SKSurface Begin(Viewport viewport)
    {
        if (_target?.Size == viewport)
            return _target.Value.Surface;

        _target?.Surface.Dispose();
        _context.SetResourceCacheLimit((long)(viewport.Area.Width * viewport.Area.Height) * TextureBytesPerStagePixel);
        using var frameBuffer = new GRBackendRenderTarget(viewport.Width, viewport.Height, 0, StencilBits, new(0, Rgba8Format));
        var surface = SKSurface.Create(_context, frameBuffer, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
        _target = (viewport, surface);
        return surface;
    }

    /// <summary>The driver keeps its own buffers.</summary>
    public void Prepare()
    {
    }

    public void Present(SKRectI changed)
    {
        _context.Flush();
        SDL_GL_SwapWindow(_window);
    }

    public void Dispose()
    {
        _target?.Surface.Dispose();
        _context.AbandonContext(releaseResources: true);
        _context.Dispose();
        SDL_GL_DestroyContext(_gl);
    }

    private static string NameRenderer()
    {
        var getString = (delegate* unmanaged<uint, byte*>)SDL_GL_GetProcAddress("glGetString");
        return getString is null ? "" : PtrToStringUTF8(getString(RendererName)) ?? "";
    }
}
