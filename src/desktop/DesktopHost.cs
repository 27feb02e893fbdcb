using System.Runtime.InteropServices;
using Sorting.Look;

namespace Sorting.Desktop;

/// <summary>Runs the game in a window until the player, a signal or the game itself ends it.</summary>
public static class DesktopHost
{
    public static void Run(GameOptions options)
    {
        using var platform = new Platform();
        using var engine = new Engine(new SystemClock(), new RandomSource(Guid.NewGuid().GetHashCode()));
        engine.Input.Clipboard = new SystemClipboard();
        using var game = new SortingGame(engine, options with { Culture = Platform.Language });
        using var window = new GameWindow();
        using var sound = new SoundDevice(engine.Audio, Sounds.All);
        using var interrupt = QuitOn(PosixSignal.SIGINT, engine);
        using var terminate = QuitOn(PosixSignal.SIGTERM, engine);
        using var hangUp = QuitOn(PosixSignal.SIGHUP, engine);

        RunFrames(engine, window);
        engine.Quit();
    }

    private static void RunFrames(Engine engine, GameWindow window)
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
        }
    }

    private static PosixSignalRegistration QuitOn(PosixSignal signal, Engine engine) => PosixSignalRegistration.Create(signal, context =>
    {
        context.Cancel = true;
        engine.RequestQuit();
    });
}
