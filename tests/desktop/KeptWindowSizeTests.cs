/*
 * Checks that a window size survives being written to and read from a folder. Read returns a size
 * or null with an explanation in problem, and Keep returns null on success or a message, so
 * neither throws for the failures tried here.
 */
using Sorting.Desktop;

namespace Sorting.Tests;

public sealed class KeptWindowSizeTests
{
    [Fact]
    public void A_kept_size_is_read_back_as_it_was_from_a_folder_that_keeping_it_made()
    {
        using var folder = new TempFolder();
        string cache = System.IO.Path.Combine(folder.Path, "cache", "sorting-1");

        // Neither folder level exists yet, so keeping the size has to create both.
        Assert.Null(KeptWindowSize.Keep(cache, new Viewport(657, 1168)));

        Assert.Equal(new Viewport(657, 1168), KeptWindowSize.Read(cache, out string? problem));
        Assert.Null(problem);
        // The kept file must be alone, with no temporary one beside it.
        Assert.Equal([KeptWindowSize.FileName], Directory.GetFiles(cache).Select(Path.GetFileName));
    }

    [Theory]
    [InlineData("608x1080", 608, 1080)]
    [InlineData("608x1080\n", 608, 1080)]
    [InlineData("", null, null)]
    [InlineData("608", null, null)]
    [InlineData("608x", null, null)]
    [InlineData("0x1080", null, null)]
    [InlineData("-608x1080", null, null)]
    [InlineData("608x1080x2", null, null)]
    [InlineData("99999x1080", null, null)]
    [InlineData("608 x 1080", null, null)]
    public void Only_two_whole_numbers_of_pixels_are_taken_and_anything_else_is_said(string text, int? width, int? height)
    {
        // A newline at the end is accepted. Zero, a sign, spaces, a third number and the oversized
        // 99999 are refused.
        using var folder = new TempFolder();
        File.WriteAllText(folder.PathOf(KeptWindowSize.FileName), text);

        var size = KeptWindowSize.Read(folder.Path, out string? problem);

        Assert.Equal(width is null ? null : new Viewport(width.Value, height!.Value), size);
        // A missing message compares as false, so a size and a complaint never come together.
        Assert.Equal(size is null, problem?.Contains("not two whole numbers", StringComparison.Ordinal) == true);
    }

    [Fact]
    public void No_file_is_no_size_and_nothing_wrong()
    {
        using var folder = new TempFolder();

        Assert.Null(KeptWindowSize.Read(folder.Path, out string? problem));
        Assert.Null(problem);
    }

    [Fact]
    public void A_size_that_cannot_be_read_or_kept_is_said_and_leaves_nothing_behind()
    {
        using var folder = new TempFolder();
        // A directory in the file's place makes both reading and writing fail. It is not listed
        // among the files below, so those would show a half-written leftover.
        Directory.CreateDirectory(folder.PathOf(KeptWindowSize.FileName));

        Assert.Null(KeptWindowSize.Read(folder.Path, out string? unread));
        string? unkept = KeptWindowSize.Keep(folder.Path, new Viewport(608, 1080));

        Assert.Contains("cannot be read", unread, StringComparison.Ordinal);
        Assert.Contains("cannot be kept", unkept, StringComparison.Ordinal);
        Assert.Empty(Directory.GetFiles(folder.Path));
    }
}
