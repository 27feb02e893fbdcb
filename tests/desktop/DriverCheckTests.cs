/*
 * Checks the background question which driver draws, asked when the CPU was chosen over a software
 * driver on an earlier launch. A DriverCheck gets the remembered choice, a folder and a function
 * that asks; Begin starts it, Done ends it, and TakeAnswer hands out what is to be said. Most
 * tests supply the answer directly through Checked, while those on Ask run small shell scripts as
 * the process.
 */
using System.Diagnostics;
using Sorting.Desktop;

namespace Sorting.Tests;

public sealed class DriverCheckTests
{
    private static readonly RememberedSurface KeptOverSoftware = new(SurfaceChoice.Cpu, "llvmpipe (LLVM 15.0.6, 256 bits)");

    [Theory]
    [InlineData("Mesa Intel(R) UHD Graphics 620 (KBL GT2)", SurfaceChoice.Gl, true)]
    [InlineData("llvmpipe (LLVM 19.1.7, 256 bits)", SurfaceChoice.Cpu, false)]
    [InlineData("", SurfaceChoice.Cpu, false)]
    public async Task A_driver_other_than_the_one_the_CPU_was_kept_over_is_judged_anew_for_the_next_launch(
        string named, SurfaceChoice next, bool isSaid)
    {
        using var folder = new TempFolder();
        // Puts the old choice on disk first, so that the check has to replace it.
        Assert.Null(KeptOverSoftware.Keep(folder.Path));

        using var check = await Checked(folder, named);

        Assert.Equal(new RememberedSurface(next, named), RememberedSurface.Read(folder.Path, out _));
        var said = check.TakeAnswer();
        Assert.Equal(isSaid, said is { Severity: LogSeverity.Info });
        // An answer is handed out once; taking it clears it.
        Assert.Null(check.TakeAnswer());
    }

    [Theory]
    [InlineData("llvmpipe (LLVM 15.0.6, 256 bits)")]
    [InlineData(null)]
    public async Task The_driver_kept_over_or_no_answer_writes_nothing(string? named)
    {
        using var folder = new TempFolder();

        using var check = await Checked(folder, named);

        // The old choice was not kept here, so any file at all would come from the check.
        Assert.Empty(Directory.GetFileSystemEntries(folder.Path));
        Assert.Null(check.TakeAnswer());
    }

    [Fact]
    public async Task A_choice_that_cannot_be_kept_is_said_as_a_warning()
    {
        using var folder = new TempFolder();
        // A directory under the file's name makes the write fail.
        Directory.CreateDirectory(folder.PathOf(RememberedSurface.FileName));

        using var check = await Checked(folder, "AMD Radeon RX 6600 (radeonsi, navi23, LLVM 15.0.6)");

        Assert.Equal(LogSeverity.Warning, check.TakeAnswer()?.Severity);
    }

    [Theory]
    [InlineData("echo 'AMD Radeon RX 6600'", "AMD Radeon RX 6600")]
    [InlineData("echo", "")]
    [InlineData("echo 'no display' >&2; echo llvmpipe", "llvmpipe")]
    [InlineData("echo llvmpipe; exit 1", null)]
    [InlineData("true", null)]
    [InlineData("echo llvmpipe; echo softpipe", null)]
    [InlineData("printf llvmpipe", null)]
    public async Task Only_one_whole_line_from_a_process_that_succeeds_names_the_driver(string script, string? named) =>
        Assert.Equal(named, await DriverCheck.Ask(Shell(script), CancellationToken.None));

    [Fact]
    public async Task A_process_that_cannot_start_or_has_not_answered_at_the_quit_changes_nothing_and_is_ended()
    {
        using var folder = new TempFolder();
        string pidFile = folder.PathOf("pid");
        var late = new DriverCheck(KeptOverSoftware, folder.Path,
            ending => DriverCheck.Ask(Shell($"echo $$ > '{pidFile}'; sleep 1; echo 'AMD Radeon RX 6600'"), ending));
        using var missing = await Checked(folder, start: new ProcessStartInfo(folder.PathOf("no-such-program")));

        late.Begin();
        // The trailing newline shows that the process id is completely written; the file exists a
        // little before that.
        while (!File.Exists(pidFile) || File.ReadAllText(pidFile) is not [.., '\n'])
            Thread.Sleep(10);
        late.Dispose();

        Assert.True(late.Done.IsCompletedSuccessfully);
        // Dispose must have ended the process already, well within its one-second sleep.
        Assert.False(Directory.Exists($"/proc/{File.ReadAllText(pidFile).Trim()}"));
        Assert.Equal([pidFile], Directory.GetFileSystemEntries(folder.Path));
        Assert.Null(missing.TakeAnswer());
    }

    /// <summary>
    /// Waits for the check to finish but leaves it undisposed, as the caller owns it. A given start
    /// asks a real process instead of returning the name.
    /// </summary>
    private static async Task<DriverCheck> Checked(TempFolder folder, string? named = null, ProcessStartInfo? start = null)
    {
        var check = new DriverCheck(KeptOverSoftware, folder.Path,
            ending => start is null ? Task.FromResult(named) : DriverCheck.Ask(start, ending));
        check.Begin();
        await check.Done;
        return check;
    }

    private static ProcessStartInfo Shell(string script) => new("sh", ["-c", script]);
}
