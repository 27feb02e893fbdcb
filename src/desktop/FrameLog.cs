using System.Globalization;

namespace Sorting.Desktop;

/// <summary>
/// A line a frame in the data folder: the milliseconds that it took as the screen saw it (see <see cref="FramePacer"/>), of them
/// those of its step and of its drawing, and the screen that it showed. It writes from a buffer of its own, so that logging adds
/// no garbage to the frames that it measures.
/// </summary>
public sealed class FrameLog(string folder) : IDisposable
{
    public const string FileName = "frames.log";

    /// <summary>Stands for the screen while none is open.</summary>
    public const string NoScreen = "-";

    private const int LongestNumber = 16;

    private readonly StreamWriter _writer = new(Path.Combine(folder, FileName), append: true);
    private readonly char[] _number = new char[LongestNumber];

    public void Add(FrameSpent spent, string? screen)
    {
        Write(spent.Whole);
        Write(spent.Step);
        Write(spent.Drawing);
        _writer.WriteLine(screen ?? NoScreen);
    }

    public void Dispose() => _writer.Dispose();

    private void Write(TimeSpan time)
    {
        time.TotalMilliseconds.TryFormat(_number, out int length, "F2", CultureInfo.InvariantCulture);
        _writer.Write(_number, 0, length);
        _writer.Write(' ');
    }
}

/// <summary>A frame's time as the screen saw it, and what of it the step and the drawing took.</summary>
public readonly record struct FrameSpent(TimeSpan Whole, TimeSpan Step, TimeSpan Drawing);
