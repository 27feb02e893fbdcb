using System.Diagnostics;

namespace Sorting.Desktop;

/// <summary>
/// Holds the loop to sixty frames a second where no display does, and times each frame as the screen shows it: from when it was
/// due, or from when the frame before it was shown if that came later, to when it is shown. A wake that comes late, and what is
/// done after a frame is shown for as long as it keeps the next from beginning when due, so count in the frame that they delay.
/// </summary>
public sealed class FramePacer
{
    private static readonly TimeSpan Period = TimeSpan.FromSeconds(1.0 / 60);

    /// <summary>A stall costs the player no more level time than this, and skips no animation.</summary>
    public const float LongestStepSeconds = 0.1f;

    private readonly Stopwatch _watch = Stopwatch.StartNew();
    private TimeSpan _due;
    private TimeSpan _lastFrame = -Period;

    /// <summary>When the last frame was shown, or the last that showed nothing ended.</summary>
    private TimeSpan _shown;

    /// <summary>When the frame under way was due, or the one before it was shown if that came later.</summary>
    private TimeSpan _began;

    /// <summary>
    /// Made on the thread that runs the frames, which sleeps between them and on a busy machine would then wait a slice of
    /// another thread's at each wake: it asks to be run as soon as it wakes.
    /// </summary>
    public FramePacer() => ShortSlices.AskForCallingThread();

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

        _began = _due > _shown ? _due : _shown;
        var now = _watch.Elapsed;
        var step = now - _lastFrame;
        _due = (now - _due > Period ? now : _due) + Period;
        _lastFrame = now;
        return (float)Math.Min(step.TotalSeconds, LongestStepSeconds);
    }

    /// <summary>Marks the frame as shown, and returns the time that it took as the screen saw it.</summary>
    public TimeSpan FrameShown()
    {
        _shown = _watch.Elapsed;
        return _shown - _began;
    }

    /// <summary>Marks a frame that showed nothing, as while the game is paused: the next is timed from no earlier.</summary>
    public void FrameSkipped() => _shown = _watch.Elapsed;
}
