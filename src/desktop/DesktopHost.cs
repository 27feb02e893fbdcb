using System.Runtime.InteropServices;
using Sorting.Look;

namespace Sorting.Desktop;

/// <summary>Runs the game in a window until the player, a signal or the game itself ends it.</summary>
public static class DesktopHost
{
    /// <param name="onFrameShown">Lets a tool watch the game.</param>
    /// <exception cref="StartupException">There is no display, or the game cannot start on these options.</exception>
    public static void Run(GameOptions options, Action<SortingGame>? onFrameShown = null)
    {
        using var platform = new Platform();

        // Both take a while, and only the window has to be made on this thread.
        options = options with { Culture = Platform.Language };
        var creation = Task.Factory.StartNew(() => CreateGame(options), TaskCreationOptions.LongRunning);
        using var window = new GameWindow();
        window.SetIcon(Icons.Gift);
        using var game = creation.GetAwaiter().GetResult();

        using var engine = game.Core.Engine;
        using var sound = new SoundDevice(engine.Audio, Sounds.All);
        using var interrupt = QuitOn(PosixSignal.SIGINT, engine);
        using var terminate = QuitOn(PosixSignal.SIGTERM, engine);
        using var hangUp = QuitOn(PosixSignal.SIGHUP, engine);
        window.Show();
        RunFrames(engine, window, () => onFrameShown?.Invoke(game));
        engine.Quit();
    }

    private static SortingGame CreateGame(GameOptions options)
    {
        var engine = new Engine(new SystemClock(), new RandomSource(Guid.NewGuid().GetHashCode()));
        engine.Input.Clipboard = new SystemClipboard();
        return new SortingGame(engine, options);
    }

    private static void RunFrames(Engine engine, GameWindow window, Action onFrameShown)
    {
        using var renderer = new Renderer();
        var events = new EventPump(engine, window);
        var pacer = new FramePacer();
        while (!engine.QuitRequested)
        {
            float seconds = pacer.AwaitFrame();
            bool windowChanged = events.Pump();
            if (engine.IsPaused && !windowChanged)
                continue;

            engine.Step(seconds);
            renderer.Draw(engine, window.BeginFrame(), window.Viewport);
            window.EndFrame();
            onFrameShown();
        }
    }

    private static PosixSignalRegistration QuitOn(PosixSignal signal, Engine engine) => PosixSignalRegistration.Create(signal, context =>
    {
        context.Cancel = true;
        engine.RequestQuit();
    });
}
