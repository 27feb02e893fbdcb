/*
 * Checks the small file that remembers whether OpenGL or the CPU draws and over which driver that
 * was decided. Keep returns null or a message, Read returns the choice or null with a problem, and
 * Over derives the choice from a driver's name. Each test has a temporary folder of its own.
 */
using Sorting.Desktop;

namespace Sorting.Tests;

public sealed class RememberedSurfaceTests
{
    [Theory]
    [InlineData(SurfaceChoice.Cpu, "llvmpipe (LLVM 15.0.6, 256 bits)")]
    [InlineData(SurfaceChoice.Cpu, "")]
    [InlineData(SurfaceChoice.Gl, "Mesa Intel(R) UHD Graphics 620 (KBL GT2)")]
    public void A_kept_choice_is_read_back_as_it_was(SurfaceChoice choice, string renderer)
    {
        using var folder = new TempFolder();

        Assert.Null(new RememberedSurface(choice, renderer).Keep(folder.Path));

        // Compares both parts at once, including an empty renderer name, which must come back
        // empty rather than as null.
        Assert.Equal(new RememberedSurface(choice, renderer), RememberedSurface.Read(folder.Path, out string? problem));
        Assert.Null(problem);
        Assert.Equal([RememberedSurface.FileName], Directory.GetFiles(folder.Path).Select(Path.GetFileName));
    }

    [Fact]
    public void A_first_choice_makes_the_folder_that_keeps_it()
    {
        using var folder = new TempFolder();
        // Two levels that do not exist yet.
        string cache = System.IO.Path.Combine(folder.Path, "cache", "sorting-1");

        Assert.Null(new RememberedSurface(SurfaceChoice.Cpu, "llvmpipe").Keep(cache));

        Assert.Equal(new RememberedSurface(SurfaceChoice.Cpu, "llvmpipe"), RememberedSurface.Read(cache, out _));
    }

    [Theory]
    [InlineData("cpu\n", SurfaceChoice.Cpu, "")]
    [InlineData("gl\r\nAMD Radeon RX 6600", SurfaceChoice.Gl, "AMD Radeon RX 6600")]
    [InlineData("", null, null)]
    [InlineData("vulkan\nllvmpipe", null, null)]
    [InlineData("GL\nllvmpipe", null, null)]
    [InlineData("cpu\nllvmpipe\nsoftpipe", null, null)]
    public void Only_a_choice_and_a_name_are_taken_and_anything_else_is_said_and_tried_again(
        string text, SurfaceChoice? choice, string? renderer)
    {
        // The first line is the choice, in lower case, and the second the driver's name, which may
        // be missing and then reads as empty. Windows line ends are accepted, but a third line, an
        // unknown word or "GL" in capitals spoils the whole file.
        using var folder = new TempFolder();
        File.WriteAllText(folder.PathOf(RememberedSurface.FileName), text);

        var remembered = RememberedSurface.Read(folder.Path, out string? problem);

        Assert.Equal(choice, remembered?.Choice);
        Assert.Equal(renderer, remembered?.Renderer);
        // The problem is set exactly when nothing was taken; a missing one compares as false.
        Assert.Equal(remembered is null, problem?.Contains("OpenGL is tried again", StringComparison.Ordinal) == true);
    }

    /// <summary>
    /// An empty name is treated like a software driver, so an unknown driver leaves the drawing to
    /// the CPU.
    /// </summary>
    [Theory]
    [InlineData("", SurfaceChoice.Cpu)]
    [InlineData("llvmpipe (LLVM 15.0.6, 256 bits)", SurfaceChoice.Cpu)]
    [InlineData("softpipe", SurfaceChoice.Cpu)]
    [InlineData("Mesa Intel(R) UHD Graphics 620 (KBL GT2)", SurfaceChoice.Gl)]
    public void A_driver_found_at_a_check_is_chosen_only_where_it_draws_on_a_graphics_card(
        string renderer, SurfaceChoice choice) =>
        Assert.Equal(new RememberedSurface(choice, renderer), RememberedSurface.Over(renderer));

    [Fact]
    public void No_file_is_no_choice_and_nothing_wrong()
    {
        using var folder = new TempFolder();

        // A first launch has no file, which must not be reported as a problem.
        Assert.Null(RememberedSurface.Read(folder.Path, out string? problem));
        Assert.Null(problem);
    }

    [Fact]
    public void A_choice_that_cannot_be_read_or_kept_is_said_and_leaves_nothing_behind()
    {
        using var folder = new TempFolder();
        // The directory blocks the file's name, so reading and keeping both fail while the folder
        // itself stays usable.
        Directory.CreateDirectory(folder.PathOf(RememberedSurface.FileName));

        Assert.Null(RememberedSurface.Read(folder.Path, out string? unread));
        string? unkept = new RememberedSurface(SurfaceChoice.Cpu, "llvmpipe").Keep(folder.Path);

        Assert.Contains("cannot be read", unread, StringComparison.Ordinal);
        Assert.Contains("the next launch tries OpenGL again", unkept, StringComparison.Ordinal);
        // Lists files and not directories, so it would reveal a partly written one.
        Assert.Empty(Directory.GetFiles(folder.Path));
    }
}
