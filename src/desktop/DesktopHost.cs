using System.Diagnostics;
using SkiaSharp;
using Sorting.Look;

namespace Sorting.Desktop;

/// <summary>Runs the game in a window until the player, a signal or the game itself ends it.</summary>
public static class DesktopHost
{
    private const int MostUnseenFrames = 30;

    /// <summary>Views are built and painted ahead only after a frame that leaves at least this much of its time.</summary>
    private static readonly TimeSpan TimeToPrepare = TimeSpan.FromMilliseconds(6);

    /// <summary>
    /// The game's first frame, behind the loading screen, waits for its pictures until it has taken this long, not counting a
    /// still shown in it, and no frame after it waits. A first board's pictures are painted in about 16 ms; home's take 60,
    /// and the rest of them appear over the next frames.
    /// </summary>
    private static readonly TimeSpan FirstFrameLongest = TimeSpan.FromMilliseconds(24);

    /// <summary>How often the window looks whether the game has loaded, while the still's pictures are painted.</summary>
    private static readonly TimeSpan LoadingLooks = TimeSpan.FromMilliseconds(1);

    /// <summary>
    /// How long a window whose still is painted waits for the game to load before it shows the still alone: a game that loads
    /// meanwhile has its first level's pictures painted while the still is shown, and is playable sooner.
    /// </summary>
    private static readonly TimeSpan LoadingGrace = TimeSpan.FromMilliseconds(10);

    /// <param name="onFrameShown">Lets a tool watch the game, and what the window showed of it.</param>
    /// <param name="logsFrames">Keeps a <see cref="FrameLog"/> in the data folder.</param>
    /// <exception cref="StartupException">There is no display, or the game cannot start on these options.</exception>
    public static void Run(
        GameOptions options,
        Action<SortingGame, Renderer>? onFrameShown = null,
        bool logsFrames = false,
        SurfaceChoice surface = SurfaceChoice.Fastest) =>
        Play(options, onFrameShown, logsFrames, surface).GetAwaiter().GetResult();

    /// <returns>The closing of the game's files, under way.</returns>
    private static Task Play(
        GameOptions options, Action<SortingGame, Renderer>? onFrameShown, bool logsFrames, SurfaceChoice surface)
    {
        // A signal that comes while the game loads ends it cleanly once it has loaded.
        using var signals = new QuitSignals();

        // All of these take a while, and only the window has to be made on this thread. The loading takes longest, so it
        // begins first, before the display is opened; what else the window needs is made on another core while SDL starts.
        var loading = Task.Factory.StartNew(() => LoadGame(options), TaskCreationOptions.LongRunning);
        using var aside = new LaunchAside();
        using var platform = new Platform();
        var (launch, renderer) = (aside.Launch, aside.Renderer);

        // Only the game's own choice is kept: the player's holds for this launch.
        string? unread = null;
        var remembered = surface == SurfaceChoice.Fastest ? RememberedSurface.Read(BuildCache.Folder, out unread) : null;
        var (opened, stillUnshown) =
            OpenOnLoadingScreen(surface, remembered, renderer, aside.TakeStill(), aside.TakeIcon(), loading);
        using var window = opened;
        using var stillLeft = stillUnshown;
        string? unkept = window.Found is { } found && found != remembered ? found.Keep(BuildCache.Folder) : null;
        string? sizeUnkept = window.Viewport != aside.KeptSize ? KeptWindowSize.Keep(BuildCache.Folder, window.Viewport) : null;
        var game = loading.GetAwaiter().GetResult();
        try
        {
            using var engine = game.Core.Engine;
            engine.MakeCurrent();
            if (unread is not null)
                CoreLogger.Warning(unread);
            CoreLogger.Log(window.Drawing, LogSeverity.Info);
            if (unkept is not null)
                CoreLogger.Warning(unkept);
            if (aside.UnreadSize is not null)
                CoreLogger.Warning(aside.UnreadSize);
            if (sizeUnkept is not null)
                CoreLogger.Warning(sizeUnkept);

            using var sound = new SoundDevice(engine.Audio, Sounds.All);
            using var quitting = signals.Received.Register(engine.RequestQuit);
            using var frames = logsFrames ? new FrameLog(options.DataFolder) : null;
            var ahead = new ViewsAhead(game.States.System, renderer);

            // A launch that kept to the CPU did not try OpenGL, so another process does, while the game is played.
            using var driverCheck = window.Found is null && remembered is { Choice: SurfaceChoice.Cpu } kept
                ? DriverCheck.OfThisProgram(kept, BuildCache.Folder)
                : null;
            if (driverCheck is not null)
                Routine.After(DriverCheck.Delay, driverCheck.Begin);

            // The first frame's pictures are painted after the still's, and while it is shown.
            void ShowStill()
            {
                renderer.ForeseeFrame(engine, window.Viewport);
                window.Prepare();
                renderer.Draw(stillUnshown, window.BeginFrame(), window.Viewport);
                window.EndFrame();
                stillUnshown.Dispose();
                engine.MakeCurrent();
            }

            RunFrames(engine, window, renderer, ahead, stillUnshown is null ? null : ShowStill, spent =>
            {
                frames?.Add(spent, game.States.System.CurrentState?.Name);
                if (renderer.LatePictures == 0)
                    launch.Keep();
                if (driverCheck?.TakeAnswer() is { } said)
                    CoreLogger.Log(said.Line, said.Severity);
                onFrameShown?.Invoke(game, renderer);
            });
            engine.Quit();
        }
        catch
        {
            game.Dispose();
            throw;
        }

        // Closing the save file waits for the disk, so that goes on on another core while the window and SDL are let go of.
        return Task.Run(game.Dispose);
    }

    /// <summary>The frames under the loading screen only wait for one another, so they are neither paced nor drawn.</summary>
    private static SortingGame LoadGame(GameOptions options)
    {
        // The language that the user prefers needs no display.
        options = options with { Culture = Platform.Language };
        var engine = new Engine(new SystemClock(), new RandomSource(Guid.NewGuid().GetHashCode()));
        engine.Input.Clipboard = new SystemClipboard();
        var game = new SortingGame(engine, options);
        while (game.StartUp.Loading.IsLoading && engine.Frame < MostUnseenFrames)
            engine.Step(0);
        return game;
    }

    /// <summary>
    /// Opens the window on a still of the game's first frame, which also leaves its pictures baked and its shaders built.
    /// Making the window takes a while, in which other cores paint those pictures at the size that it will most likely have.
    /// </summary>
    /// <param name="still">The loading screen, alone on an engine of its own, which this disposes unless it returns it.</param>
    /// <param name="icon">The window's icon, which this disposes.</param>
    /// <returns>
    /// The window, and the still where it is yet to be drawn and shown, for the caller to dispose: where the game has loaded
    /// by then, the still is drawn once the game has taken its first step, so that the pictures of its first frame are
    /// painted beside the still's own, and while it is shown.
    /// </returns>
    private static (GameWindow Window, Engine? StillUnshown) OpenOnLoadingScreen(
        SurfaceChoice surface, RememberedSurface? remembered, Renderer renderer, Engine still, SKBitmap icon, Task loading)
    {
        var stillLeft = still;
        using var iconShown = icon;
        try
        {
            renderer.Foresee(still, still.Root, GameWindow.Planned);
            var window = new GameWindow(surface, remembered);
            try
            {
                window.SetIcon(icon);
                window.Show();

                // The game most often ends loading while the still's pictures are painted, or soon after.
                long shown = Stopwatch.GetTimestamp();
                while (!loading.IsCompleted && (!renderer.IsIdle || Stopwatch.GetElapsedTime(shown) < LoadingGrace))
                    Task.WaitAny([loading], LoadingLooks);
                if (loading.IsCompleted)
                {
                    stillLeft = null;
                    return (window, still);
                }

                window.Prepare();
                renderer.Draw(still, window.BeginFrame(), window.Viewport);
                window.EndFrame();
                return (window, null);
            }
            catch
            {
                window.Dispose();
                throw;
            }
        }
        finally
        {
            stillLeft?.Dispose();
        }
    }

    /// <param name="afterFirstStep">
    /// What is done once the first frame has been stepped, before it is drawn; or, where a game that lost its focus as it opened
    /// skips its first frames, at the first of those.
    /// </param>
    private static void RunFrames(Engine engine, GameWindow window, Renderer renderer, ViewsAhead ahead,
        Action? afterFirstStep, Action<FrameSpent> onFrameShown)
    {
        var events = new EventPump(engine, window);
        var pacer = new FramePacer();
        bool isFirst = true;
        void Begun()
        {
            afterFirstStep?.Invoke();
            afterFirstStep = null;
        }

        while (!engine.QuitRequested)
        {
            float seconds = pacer.AwaitFrame();
            bool windowChanged = events.Pump();
            if (engine.IsPaused && !windowChanged)
            {
                Begun();
                pacer.FrameSkipped();
                continue;
            }

            long stepping = Stopwatch.GetTimestamp();
            engine.Step(seconds);
            long drawing = Stopwatch.GetTimestamp();
            Begun();
            var left = FirstFrameLongest - pacer.SinceFrameBegan + Stopwatch.GetElapsedTime(drawing);
            renderer.PictureWait = isFirst && left > TimeSpan.Zero ? left : TimeSpan.Zero;
            isFirst = false;
            renderer.Backdrop = window.Backdrop;
            renderer.Draw(engine, window.BeginFrame(), window.Viewport);

            // What the window showed may be gone once it has been covered, moved or resized.
            window.EndFrame(windowChanged ? null : renderer.Changed);
            var spent = new FrameSpent(pacer.FrameShown(), Stopwatch.GetElapsedTime(stepping, drawing),
                Stopwatch.GetElapsedTime(drawing));

            // What this does holds the next frame back, and counts in it.
            if (pacer.TimeToSpare > TimeToPrepare)
                ahead.Prepare(engine);
            onFrameShown(spent);
        }
    }
}
