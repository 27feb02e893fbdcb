namespace Sorting.Desktop;

/// <summary>SDL's video system, from start to shutdown.</summary>
public sealed unsafe class Platform : IDisposable
{
    private static readonly string[] WaylandVariables = ["XDG_RUNTIME_DIR", "WAYLAND_DISPLAY", "WAYLAND_SOCKET"];

    /// <exception cref="StartupException">There is no display.</exception>
    public Platform()
    {
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1");
        SDL_SetHint(SDL_HINT_APP_NAME, GameWindow.Title);

        // Where a window manager takes each click and passes it on, XInput2 reports a quick one twice.
        SDL_SetHint("SDL_VIDEO_X11_XINPUT2", "0");

        // Asked for a session where none can be, the Wayland library complains on the terminal.
        if (OperatingSystem.IsLinux() && Array.TrueForAll(WaylandVariables, name => SDL_getenv(name) is null))
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11,kmsdrm");

        // With no display SDL settles for a driver that shows nothing.
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy" or "evdev")
            throw new StartupException($"{GameWindow.Title} needs a display, and found none.");
    }

    /// <summary>The two-letter code of the language that the user prefers, which can be read before SDL starts.</summary>
    public static string Language
    {
        get
        {
            int count;
            var locales = SDL_GetPreferredLocales(&count);
            string? language = count > 0 ? PtrToStringUTF8(locales[0]->language) : null;
            SDL_free(locales);
            return language ?? "";
        }
    }

    public void Dispose() => SDL_Quit();
}
