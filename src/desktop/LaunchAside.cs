using SkiaSharp;
using Sorting.Look;
using Sorting.Screens;

namespace Sorting.Desktop;

/// <summary>
/// What a launch makes beside the window and the game, on a core of its own while the main thread starts SDL: the launch's
/// list, the renderer, the loading screen's still and the window's icon. None of it needs SDL. Where the window's size was
/// kept, the still's pictures are also painted at that size meanwhile.
/// </summary>
internal sealed class LaunchAside : IDisposable
{
    private readonly Task<Made> _made = Task.Factory.StartNew(Make, TaskCreationOptions.LongRunning);
    private bool _stillTaken;
    private bool _iconTaken;

    public LaunchProfile Launch => _made.GetAwaiter().GetResult().Launch;

    public Renderer Renderer => _made.GetAwaiter().GetResult().Renderer;

    /// <summary>The window's size at an earlier launch, if it was kept.</summary>
    public Viewport? KeptSize => _made.GetAwaiter().GetResult().KeptSize;

    /// <summary>Why the kept size could not be read, where there was a file.</summary>
    public string? UnreadSize => _made.GetAwaiter().GetResult().UnreadSize;

    /// <summary>An engine that shows the loading screen and nothing else; the caller disposes it.</summary>
    public Engine TakeStill()
    {
        var still = _made.GetAwaiter().GetResult().Still;
        _stillTaken = true;
        return still;
    }

    /// <summary>The window's icon, painted; the caller disposes it.</summary>
    public SKBitmap TakeIcon()
    {
        var icon = _made.GetAwaiter().GetResult().Icon;
        _iconTaken = true;
        return icon;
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
        if (!_iconTaken)
            made.Icon.Dispose();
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
            var renderer = new Renderer();
            var kept = KeptWindowSize.Read(BuildCache.Folder, out string? unread);
            if (kept is { } size)
                renderer.Foresee(still, still.Root, size);
            return new Made(launch, renderer, still, GameWindow.PaintIcon(Mascot.Emblem), kept, unread);
        }
        catch
        {
            launch.Dispose();
            throw;
        }
    }

    private sealed record Made(
        LaunchProfile Launch, Renderer Renderer, Engine Still, SKBitmap Icon, Viewport? KeptSize, string? UnreadSize);
}
