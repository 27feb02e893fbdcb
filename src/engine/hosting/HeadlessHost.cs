using System.Runtime.CompilerServices;
using System.Runtime.ExceptionServices;
using SkiaSharp;

namespace Larkspin;

/// <summary>Runs an engine with no window, on a manual clock, as fast as the processor allows. Any fault fails the run.</summary>
public class HeadlessHost : IDisposable
{
    public const float FrameSeconds = 1f / 60;

    private readonly Queue<Exception> _faults = new();
    private Renderer? _renderer;
    private Viewport _renderedViewport;
    private Vector2 _pointer;

    public HeadlessHost(long seed = 1, ManualClock? clock = null)
    {
        Clock = clock ?? new ManualClock();
        Engine = new Engine(Clock, new RandomSource(seed));
        Engine.Faulted += _faults.Enqueue;
    }

    public Engine Engine { get; }

    public ManualClock Clock { get; }

    public Stage Root => Engine.Root;

    /// <summary>Raised as each frame begins, before its input is dispatched.</summary>
    public event Action? Stepping;

    /// <summary>One frame. The calendar clock moves with it, even during a pause.</summary>
    public void Step(float seconds = FrameSeconds)
    {
        // Rounded up, or sixty frames would fall short of the next calendar second.
        Stepping?.Invoke();
        Clock.Advance(TimeSpan.FromTicks((long)Math.Ceiling((double)seconds * TimeSpan.TicksPerSecond)));
        Engine.Step(seconds);
        ThrowIfFaulted();
    }

    public void Run(float seconds)
    {
        for (int frames = FramesIn(seconds); frames > 0; frames--)
            Step();
    }

    /// <summary>Runs frames until the condition holds; false if it still does not after that many seconds.</summary>
    public bool TryRunUntil(Func<bool> condition, float seconds)
    {
        Engine.MakeCurrent();
        for (int frames = FramesIn(seconds); frames > 0 && !condition(); frames--)
            Step();
        return condition();
    }

    public void RunUntil(
        Func<bool> condition,
        float seconds = 30,
        [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        if (!TryRunUntil(condition, seconds))
            throw new TimeoutException(FormattableString.Invariant($"Still not so after {seconds} s: {what}"));
    }

    public void Press(Vector2 position)
    {
        Engine.Input.PostPress(_pointer = position);
        Step();
    }

    public void MoveTo(Vector2 position)
    {
        Engine.Input.PostMove(_pointer = position);
        Step();
    }

    public void Release()
    {
        Engine.Input.PostRelease(_pointer);
        Step();
    }

    public void Click(Vector2 position)
    {
        Press(position);
        Release();
    }

    /// <summary>Whether a press on the node's middle would reach it rather than something in front of it.</summary>
    public bool CanHit(Node node) => node.IsEnabled && Engine.Input.NodeAt(node.StageBounds.Center)?.IsWithin(node) == true;

    /// <summary>Clicks the node's middle, and fails if a player could not.</summary>
    public void Click(Node node)
    {
        var middle = node.StageBounds.Center;
        if (!CanHit(node))
        {
            string hit = Engine.Input.NodeAt(middle)?.ToString() ?? "nothing";
            throw new InvalidOperationException($"A click on {node} would hit {hit}.");
        }

        Click(middle);
    }

    public void Drag(Vector2 from, Vector2 to, float seconds = 0.1f)
    {
        Press(from);
        for (int frame = 1, frames = Math.Max(1, FramesIn(seconds)); frame <= frames; frame++)
            MoveTo(Vector2.Lerp(from, to, (float)frame / frames));
        Release();
    }

    public void Wheel(Vector2 position, float notches)
    {
        Engine.Input.PostWheel(_pointer = position, notches);
        Step();
    }

    public void PressKey(Key key)
    {
        Engine.Input.PostKey(key);
        Step();
    }

    public void Type(string text)
    {
        Engine.Input.PostText(text);
        Step();
    }

    /// <summary>The scene as it is now, drawn on the CPU.</summary>
    public SKBitmap Render(int width = 1080, int height = 1920)
    {
        var viewport = new Viewport(width, height);
        if (_renderer is null || viewport != _renderedViewport)
        {
            _renderer?.Dispose();
            (_renderer, _renderedViewport) = (new Renderer(), viewport);
        }

        var bitmap = new SKBitmap(width, height);
        using var surface = SKSurface.Create(bitmap.Info, bitmap.GetPixels(), bitmap.RowBytes);
        surface.Canvas.Clear(SKColors.Black);
        _renderer.Draw(Engine, surface, viewport);
        ThrowIfFaulted();
        return bitmap;
    }

    public void Screenshot(string path, int width = 1080, int height = 1920)
    {
        using var bitmap = Render(width, height);
        using var pixels = bitmap.PeekPixels();
        using var file = File.Create(path);
        pixels.Encode(file, new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 2));
    }

    public void ThrowIfFaulted()
    {
        if (_faults.TryDequeue(out var fault))
            ExceptionDispatchInfo.Throw(fault);
    }

    public virtual void Dispose()
    {
        _renderer?.Dispose();
        Engine.Dispose();
        GC.SuppressFinalize(this);
    }

    private static int FramesIn(float seconds) => (int)MathF.Round(seconds / FrameSeconds);
}
