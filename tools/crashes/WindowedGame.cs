using System.Diagnostics;
using System.Globalization;
using Sorting.Desktop;
using static System.FormattableString;
using static Sorting.Tools.BoardChecks;

namespace Sorting.Tools;

/// <summary>The shipped program in a process of its own, on the current X display, with xdotool for a hand.</summary>
public sealed class WindowedGame : IDisposable
{
    /// <summary>A window drawn in software falls behind, so each gesture waits a little longer than was rehearsed.</summary>
    private const double Slack = 1.15;

    private static readonly TimeSpan LongestStart = TimeSpan.FromMinutes(1);
    private static readonly TimeSpan Glance = TimeSpan.FromSeconds(0.1);

    private readonly Process _game;
    private Process? _hand;

    /// <summary>Returns when the game has loaded and saved for the first time.</summary>
    /// <param name="options">Given after the data folder.</param>
    public WindowedGame(string folder, params string[] options)
    {
        var logs = new LogFiles(folder);
        int launches = logs.Launches;
        var started = new SystemClock().UtcNow;
        _game = Process.Start(Path.Combine(AppContext.BaseDirectory, "sorting"), ["--data", folder, .. options]);
        try
        {
            var journal = Path.Combine(folder, $"{Game.DataFolder.SaveFileName}-wal");
            Await(() => logs.Launches > launches && File.GetLastWriteTimeUtc(journal) > started && SaveSnapshot.HasBegun(folder)
                && FindWindow() is not null);
        }
        catch
        {
            Dispose();
            throw;
        }
    }

    /// <summary>Begins the gestures, and does not wait for their end.</summary>
    public void Perform(IReadOnlyList<Gesture> gestures)
    {
        var (id, viewport) = FindWindow() ?? throw new InvalidOperationException("The window has gone.");
        List<string> script = ["mouseup 1"];
        foreach (var (before, next) in gestures.Zip(gestures.Skip(1)))
        {
            var pixel = Vector2.Transform(next.Position, viewport.Matrix);
            script.Add(Invariant($"sleep {(next.Time - before.Time) * Slack:F3}"));
            script.Add(Invariant($"mousemove --window {id} {pixel.X:F0} {pixel.Y:F0}"));
            if (next.IsDown != before.IsDown)
                script.Add(next.IsDown ? "mousedown 1" : "mouseup 1");
        }

        _hand = Xdotool(string.Join(' ', script));
    }

    /// <summary>Returns when the hand has made the last of the gestures.</summary>
    public void AwaitGestures(IReadOnlyList<Gesture> gestures)
    {
        Thread.Sleep(TimeSpan.FromSeconds((gestures[^1].Time - gestures[0].Time) * Slack));
        _hand?.WaitForExit();
        RequireRunning();
    }

    /// <summary>With SIGTERM, as a system that shuts down asks, and returns when the game has ended.</summary>
    public void Quit()
    {
        RequireRunning();
        using var signal = Process.Start("kill", ["-TERM", _game.Id.ToString(CultureInfo.InvariantCulture)]);
        signal.WaitForExit();
        _game.WaitForExit();
    }

    /// <summary>With SIGKILL, which the game cannot answer.</summary>
    public void Kill()
    {
        RequireRunning();
        End(_game);
    }

    public void Dispose()
    {
        foreach (var process in ((Process?[])[_game, _hand]).OfType<Process>())
        {
            End(process);
            process.Dispose();
        }
    }

    // It complains when the window dies under its hand, which is the point here.
    private static Process? Xdotool(string commands) =>
        Process.Start(new ProcessStartInfo("xdotool", commands) { RedirectStandardOutput = true, RedirectStandardError = true });

    private static void End(Process process)
    {
        process.Kill();
        process.WaitForExit();
    }

    private void RequireRunning()
    {
        if (_game.HasExited)
            Fail($"The game has ended by itself, with code {_game.ExitCode}.");
    }

    private void Await(Func<bool> condition)
    {
        for (var watch = Stopwatch.StartNew(); !condition(); Thread.Sleep(Glance))
        {
            RequireRunning();
            Require(watch.Elapsed < LongestStart, "The game does not start.");
        }
    }

    private (int Id, Viewport Viewport)? FindWindow()
    {
        using var search = Xdotool($"search --all --onlyvisible --pid {_game.Id} --name Quorvel getwindowgeometry --shell");
        var values = (search?.StandardOutput.ReadToEnd() ?? "")
            .Split('\n', StringSplitOptions.RemoveEmptyEntries)
            .Select(line => line.Split('='))
            .ToDictionary(pair => pair[0], pair => int.Parse(pair[1], provider: null));
        return values.Count == 0 ? null : (values["WINDOW"], new Viewport(values["WIDTH"], values["HEIGHT"]));
    }
}
