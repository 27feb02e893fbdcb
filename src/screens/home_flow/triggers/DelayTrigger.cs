/*
 * Waits for a set time, given in milliseconds or seconds according to the mode.
 */
namespace Sorting.Screens;

/// <summary>A pause in the list.</summary>
public sealed class DelayTrigger(DelayTrigger.DelayMode delayMode, int delayFrames = 0, float delaySeconds = 0) : RoutineTrigger
{
    private const float MillisecondsPerSecond = 1000;

    public enum DelayMode
    {
        /// <summary>Despite its name, it counts milliseconds.</summary>
        Frames,
        Seconds,
    }

    public bool IsFrames => delayMode == DelayMode.Frames;

    public bool IsSeconds => delayMode == DelayMode.Seconds;

    public override IEnumerator<Wait> Steps()
    {
        // In Frames mode 1500 gives 1500 / 1000 = 1.5 seconds; the float divisor keeps the
        // fraction. The value for the other mode is ignored.
        yield return Wait.Seconds(IsFrames ? delayFrames / MillisecondsPerSecond : delaySeconds);
    }
}
