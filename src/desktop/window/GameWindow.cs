using SkiaSharp;

namespace Sorting.Desktop;

/// <summary>The resizable portrait window, drawn on the GPU where there is one, else on the CPU.</summary>
public sealed unsafe class GameWindow : IDisposable
{
    public const string Title = "Quorvel Sorting";

    private const float ShareOfDisplay = 0.92f;
    private const int SmallestHeight = 400;
    private const int IconSide = 128;

    /// <summary>Drivers that draw on the processor, slower through OpenGL than Skia is there directly.</summary>
    private static readonly string[] SoftwareRenderers = ["llvmpipe", "softpipe", "Software Rasterizer", "SwiftShader"];

    private readonly SDL_Window* _window;
    private readonly IWindowSurface _surface;
    private readonly WindowSides _sides = new();

    /// <summary>The viewport that the sides were last drawn for, on a surface that keeps them.</summary>
    private Viewport? _sidesKept;

    /// <param name="choice">The player's, or the game's when it is <see cref="SurfaceChoice.Fastest"/>.</param>
    /// <param name="remembered">What the game chose at an earlier launch, if it is the game's choice.</param>
    /// <exception cref="StartupException">The display refuses a window.</exception>
    public GameWindow(SurfaceChoice choice = SurfaceChoice.Fastest, RememberedSurface? remembered = null)
    {
        string? renderer = null;

        // The OpenGL driver over which a launch before chose the CPU, or "" where it found no OpenGL.
        string? glBefore = choice == SurfaceChoice.Fastest && remembered is { Choice: SurfaceChoice.Cpu } kept
            ? kept.Renderer
            : null;
        if (choice != SurfaceChoice.Cpu && glBefore is null)
        {
            GpuSurface.AskForContext();
            _window = Open(SDL_WindowFlags.SDL_WINDOW_OPENGL);
        }

        if (_window is not null && GpuSurface.TryCreate(_window, name => TakesGl(choice, name), out renderer) is { } gpu)
        {
            _surface = gpu;
            Drawing = $"Drawing with OpenGL on {renderer}.";
        }
        else
        {
            Drawing = (choice, renderer) switch
            {
                (SurfaceChoice.Cpu, _) => "Drawing on the CPU, as asked.",
                _ when glBefore is "" => "Drawing on the CPU, as a launch before found no OpenGL.",
                _ when glBefore is not null => $"Drawing on the CPU, as a launch before chose it over OpenGL on {glBefore}.",
                (_, null) => "Drawing on the CPU, as there is no OpenGL.",
                _ when TakesGl(choice, renderer) => $"Drawing on the CPU, as OpenGL on {renderer} would not draw.",
                _ => $"Drawing on the CPU, which is faster than OpenGL on the software renderer {renderer}.",
            };

            // SDL would try GL again, remaking the window each time, and X11 puts each one a title bar higher.
            if (SDL_GetCurrentVideoDriver() == "x11")
                SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0");
            SDL_DestroyWindow(_window);
            _window = Open(0);
            _surface = _window is not null ? new CpuSurface(_window) : throw new StartupException($"No window: {SDL_GetError()}");
        }

        if (choice == SurfaceChoice.Fastest && glBefore is null)
            Found = new RememberedSurface(_surface is GpuSurface ? SurfaceChoice.Gl : SurfaceChoice.Cpu, renderer ?? "");
        SDL_SetWindowMinimumSize(_window, SmallestHeight * 9 / 16, SmallestHeight);
    }

    /// <summary>What draws the window, and why, in a sentence for the log.</summary>
    public string Drawing { get; }

    /// <summary>What the game chose by trying OpenGL, for later launches to keep to; null where it did not.</summary>
    public RememberedSurface? Found { get; }

    public Viewport Viewport
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(_window, &width, &height);
            return new Viewport(Math.Max(1, width), Math.Max(1, height));
        }
    }

    /// <summary>
    /// The size at which a window opens, in points: most of the display's height, in portrait. Before the window is made, it is
    /// also the best guess of its pixels, which a display with a density of its own, or a window manager, may change.
    /// </summary>
    public static Viewport Planned
    {
        get
        {
            SDL_Rect usable;
            int height = SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &usable)
                ? Math.Max(SmallestHeight, (int)(Math.Min(usable.h, usable.w * 16 / 9) * ShareOfDisplay) / 16 * 16)
                : 2 * SmallestHeight;
            return new Viewport(height * 9 / 16, height);
        }
    }

    /// <summary>Whether keys are also turned into text, through the system's input method.</summary>
    public bool TakesText
    {
        get;
        set
        {
            if (field != value)
                _ = (field = value) ? SDL_StartTextInput(_window) : SDL_StopTextInput(_window);
        }
    }

    /// <summary>Whether to draw with OpenGL on the driver of that name, when the choice is the game's or the player's.</summary>
    public static bool TakesGl(SurfaceChoice choice, string renderer) =>
        choice == SurfaceChoice.Gl
        || (choice == SurfaceChoice.Fastest
            && !Array.Exists(SoftwareRenderers, software => renderer.Contains(software, StringComparison.OrdinalIgnoreCase)));

    /// <summary>The pixels for <see cref="SetIcon"/>, which any thread can paint.</summary>
    public static SKBitmap PaintIcon(Sprite picture)
    {
        var bitmap = new SKBitmap(IconSide, IconSide, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        picture.Paint(canvas, SKRect.Create(IconSide, IconSide));
        return bitmap;
    }

    public void SetIcon(SKBitmap bitmap)
    {
        var icon = SDL_CreateSurfaceFrom(IconSide, IconSide, SDL_PIXELFORMAT_RGBA32, bitmap.GetPixels(), bitmap.RowBytes);
        SDL_SetWindowIcon(_window, icon);
        SDL_DestroySurface(icon);
    }

    public void Show() => SDL_ShowWindow(_window);

    /// <summary>Makes ready what the first frame would otherwise wait for, while the window waits for what it shows.</summary>
    public void Prepare()
    {
        BeginFrame();
        _surface.Prepare();
    }

    /// <summary>
    /// The name of the OpenGL driver that a window would be drawn with now, or "" where there is none, found on a hidden
    /// window of its own that is closed again: 60 to 80 ms.
    /// </summary>
    public static string NameGlDriver()
    {
        GpuSurface.AskForContext();
        var window = Open(SDL_WindowFlags.SDL_WINDOW_OPENGL);
        if (window is null)
            return "";
        try
        {
            _ = GpuSurface.TryCreate(window, takes: _ => false, out string? renderer);
            return renderer ?? "";
        }
        finally
        {
            SDL_DestroyWindow(window);
        }
    }

    public Vector2 ToStage(float x, float y) => Viewport.ToStage(new Vector2(x, y) * SDL_GetWindowPixelDensity(_window));

    /// <summary>
    /// What lies beneath the stage where the window's pixels keep the frame drawn before, as they do on the CPU, so that a frame
    /// need draw only what changes; null where they do not.
    /// </summary>
    public SKColor? Backdrop => _surface.KeepsPixels ? WindowSides.Backdrop : null;

    /// <summary>
    /// A surface of the window's size, with everything but the stage drawn: that is drawn again only when the size changes,
    /// where the pixels are kept from one frame to the next.
    /// </summary>
    public SKSurface BeginFrame()
    {
        var viewport = Viewport;
        var surface = _surface.Begin(viewport);
        if (!_surface.KeepsPixels || _sidesKept != viewport)
            _sides.Draw(surface.Canvas, viewport);
        _sidesKept = _surface.KeepsPixels ? viewport : null;
        return surface;
    }

    /// <summary>Shows the frame.</summary>
    /// <param name="changed">The pixels that it drew on, if not all; all where the window may have lost its own.</param>
    public void EndFrame(SKRectI? changed = null)
    {
        var viewport = Viewport;
        _surface.Present(changed ?? new SKRectI(0, 0, viewport.Width, viewport.Height));
    }

    public void Dispose()
    {
        _sides.Dispose();
        _surface.Dispose();
        SDL_DestroyWindow(_window);
    }

    private static SDL_Window* Open(SDL_WindowFlags flags)
    {
        var size = Planned;
        flags |= SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY
            | SDL_WindowFlags.SDL_WINDOW_HIDDEN;
        return SDL_CreateWindow(Title, size.Width, size.Height, flags);
    }
}
