using System.Diagnostics;

namespace Sorting.Desktop;

/// <summary>Holds the loop to sixty frames a second where no display does.</summary>
public sealed class FramePacer
{
    private static readonly TimeSpan Period = TimeSpan.FromSeconds(1.0 / 60);

    /// <summary>A stall costs the player no more level time than this, and skips no animation.</summary>
    public const float LongestStepSeconds = 0.1f;

    private readonly Stopwatch _watch = Stopwatch.StartNew();
    private TimeSpan _due;
    private TimeSpan _lastFrame = -Period;

    /// <summary>The time since the last frame was due to begin and its wait ended.</summary>
    public TimeSpan SinceFrameBegan => _watch.Elapsed - _lastFrame;

    /// <summary>The time left before the next frame is due.</summary>
    public TimeSpan TimeToSpare => _due - _watch.Elapsed;

    /// <summary>Sleeps until the next frame is due, and returns the seconds that it should advance.</summary>
    public float AwaitFrame()
    {
        var early = _due - _watch.Elapsed;
        if (early > TimeSpan.Zero)
            SDL_DelayNS((ulong)early.TotalNanoseconds);

        var now = _watch.Elapsed;
        var step = now - _lastFrame;
        _due = (now - _due > Period ? now : _due) + Period;
        _lastFrame = now;
        return (float)Math.Min(step.TotalSeconds, LongestStepSeconds);
    }
}
