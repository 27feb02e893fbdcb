using System.Diagnostics;
using Command = System.CommandLine.Command;

namespace Sorting.Desktop;

/// <summary>
/// Checks a kept CPU against OpenGL while the game is played. A launch that keeps to the CPU opens no OpenGL, so it cannot
/// see whether the driver that the CPU was chosen over is still the one there. A few seconds into play it asks a process of
/// the game's own program, at the lowest priority, which opens a hidden OpenGL window, says the driver's name and ends: a
/// driver other than that one is judged anew and kept, so that a machine that has gained a fast driver draws with it at the
/// next launch. A quit before the answer ends that process, and a later launch asks again.
/// </summary>
/// <remarks>SDL's video calls belong to a program's main thread, so the window is opened in a process of its own.</remarks>
public sealed class DriverCheck : IDisposable
{
    /// <summary>The hidden verb of the process that names the driver.</summary>
    public const string Verb = "name-gl-driver";

    /// <summary>Seconds of play before the check begins: what a launch does first is left to itself.</summary>
    public const float Delay = 5;

    /// <summary>A driver that hangs, or a process that never answers, is given up on after this long.</summary>
    private static readonly TimeSpan LongestAnswer = TimeSpan.FromSeconds(30);

    private readonly RememberedSurface _kept;
    private readonly string _folder;
    private readonly Func<CancellationToken, Task<string?>> _nameDriver;
    private readonly CancellationTokenSource _ending = new();
    private Task<Said?>? _checking;
    private bool _told;

    /// <param name="kept">The CPU kept from a launch before, and the driver that it was chosen over.</param>
    /// <param name="nameDriver">The driver's name for itself, "" where there is no OpenGL, or null where none was learnt.</param>
    public DriverCheck(RememberedSurface kept, string folder, Func<CancellationToken, Task<string?>> nameDriver) =>
        (_kept, _folder, _nameDriver) = (kept, folder, nameDriver);

    /// <summary>What the log is told of a check, once; a check that changed nothing, or has not answered, says nothing.</summary>
    public sealed record Said(string Line, LogSeverity Severity);

    /// <summary>Ends once the check has answered and kept what it learnt, or given up; at once where it has not begun.</summary>
    public Task Done => _checking ?? Task.CompletedTask;

    /// <summary>Asks the process of this program with <see cref="Verb"/>.</summary>
    public static DriverCheck OfThisProgram(RememberedSurface kept, string folder) =>
        new(kept, folder, ending => Environment.ProcessPath is { } program
            ? Ask(new ProcessStartInfo(program, [Verb]), ending)
            : Task.FromResult<string?>(null));

    /// <summary>The line that the process printed, its only output; null where it failed, said more, or said nothing.</summary>
    public static async Task<string?> Ask(ProcessStartInfo start, CancellationToken ending)
    {
        start.RedirectStandardOutput = true;
        start.RedirectStandardError = true;
        start.UseShellExecute = false;
        Process? process;
        try
        {
            process = Process.Start(start);
        }
        catch (Exception failure) when (failure is System.ComponentModel.Win32Exception or IOException)
        {
            return null;
        }

        if (process is null)
            return null;
        using var answering = CancellationTokenSource.CreateLinkedTokenSource(ending);
        answering.CancelAfter(LongestAnswer);
        try
        {
            var complaints = process.StandardError.ReadToEndAsync(answering.Token);
            string said = await process.StandardOutput.ReadToEndAsync(answering.Token);
            await process.WaitForExitAsync(answering.Token);
            await complaints;
            bool oneLine = said.Length > 0 && said.IndexOf('\n') == said.Length - 1;
            return process.ExitCode == 0 && oneLine ? said.TrimEnd('\n', '\r') : null;
        }
        catch (OperationCanceledException)
        {
            return null;
        }
        finally
        {
            // Waited for, so that it is gone once the game has quit.
            if (!process.HasExited)
            {
                process.Kill();
                process.WaitForExit();
            }

            process.Dispose();
        }
    }

    /// <summary>What to keep and say once the driver has been named; nothing where it was not, or is the one kept.</summary>
    public static Said? Settle(RememberedSurface kept, string? named, string folder)
    {
        if (named is null)
            return null;
        var now = RememberedSurface.Over(named);
        if (now.Renderer == kept.Renderer)
            return null;
        if (now.Keep(folder) is { } unkept)
            return new Said(unkept, LogSeverity.Warning);
        return now.Choice == SurfaceChoice.Gl
            ? new Said($"OpenGL now draws on {now.Renderer}, so the next launch draws with it.", LogSeverity.Info)
            : null;
    }

    /// <summary>The verb that names the driver, on a line of its own, in a process that yields to any other.</summary>
    public static Command CreateVerb()
    {
        var command = new Command(Verb) { Hidden = true };
        command.SetAction(_ =>
        {
            // Threads that this one makes from now on, the driver's too, take its priority.
            using (var self = Process.GetCurrentProcess())
                self.PriorityClass = ProcessPriorityClass.Idle;
            using var platform = new Platform();
            Console.WriteLine(GameWindow.NameGlDriver());
        });
        return command;
    }

    /// <summary>Asks, on another thread; once only.</summary>
    public void Begin()
    {
        var ending = _ending.Token;
        _checking ??= Task.Run(async () => Settle(_kept, await _nameDriver(ending), _folder), CancellationToken.None);
    }

    /// <summary>What the check has to say, once it has answered; null until then and after.</summary>
    public Said? TakeAnswer()
    {
        if (_told || _checking is not { IsCompletedSuccessfully: true })
            return null;
        _told = true;
        return _checking.Result;
    }

    /// <summary>Ends a check that has not answered, with the process that it asked.</summary>
    public void Dispose()
    {
        _ending.Cancel();
        _checking?.Wait();
        _ending.Dispose();
    }
}
