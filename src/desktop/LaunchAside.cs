using Sorting.Screens;

namespace Sorting.Desktop;

/// <summary>
/// What a launch makes beside the window and the game, on a core of its own while the main thread starts SDL: the launch's
/// list, the renderer and the loading screen's still. None of it needs SDL.
/// </summary>
internal sealed class LaunchAside : IDisposable
{
    private readonly Task<Made> _made = Task.Factory.StartNew(Make, TaskCreationOptions.LongRunning);
    private bool _stillTaken;

    public LaunchProfile Launch => _made.GetAwaiter().GetResult().Launch;

    public Renderer Renderer => _made.GetAwaiter().GetResult().Renderer;

    /// <summary>An engine that shows the loading screen and nothing else; the caller disposes it.</summary>
    public Engine TakeStill()
    {
        var still = _made.GetAwaiter().GetResult().Still;
        _stillTaken = true;
        return still;
    }

    /// <summary>Waits for what is still being made, and lets go of it.</summary>
    public void Dispose()
    {
        try
        {
            _made.Wait();
        }
        catch (AggregateException)
        {
            // Whoever asked for a part has been told why it could not be made.
            return;
        }

        var made = _made.Result;
        if (!_stillTaken)
            made.Still.Dispose();
        made.Renderer.Dispose();
        made.Launch.Dispose();
    }

    private static Made Make()
    {
        var launch = LaunchProfile.Begin(BuildCache.Folder, new SystemClock());
        try
        {
            var still = new Engine(new SystemClock(), new RandomSource(0));
            still.Root.Add(LoadingScreen.Create());
            return new Made(launch, new Renderer(), still);
        }
        catch
        {
            launch.Dispose();
            throw;
        }
    }

    private sealed record Made(LaunchProfile Launch, Renderer Renderer, Engine Still);
}
