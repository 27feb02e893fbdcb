using System.Globalization;

namespace Sorting.Desktop;

/// <summary>
/// The pixels of the window at an earlier launch, kept in the build's cache folder. The window can tell its size only once SDL
/// has started, which takes a launch 25 to 40 ms; with the size kept, the loading screen's pictures are painted meanwhile. A
/// window of another size has them painted again.
/// </summary>
public static class KeptWindowSize
{
    public const string FileName = "window.txt";

    private const int LongestSide = 16_384;

    /// <summary>The size kept in the folder, if there is one; else null, and why where there is a file.</summary>
    public static Viewport? Read(string folder, out string? problem)
    {
        problem = null;
        string path = Path.Combine(folder, FileName);
        try
        {
            if (Parse(File.ReadAllText(path)) is { } size)
                return size;
            problem = $"The window's size kept in {path} is not two whole numbers of pixels; it is kept again.";
        }
        catch (Exception failure) when (failure is FileNotFoundException or DirectoryNotFoundException)
        {
            // Nothing was kept.
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            problem = $"The window's size kept in {path} cannot be read ({failure.Message}).";
        }

        return null;
    }

    /// <summary>
    /// Keeps the size for the next launch, whole or not at all, making the folder if need be; says why it could not, or null.
    /// </summary>
    public static string? Keep(string folder, Viewport size)
    {
        try
        {
            BuildCache.WriteWhole(folder, FileName, FormattableString.Invariant($"{size.Width}x{size.Height}\n"));
            return null;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            return $"The window's size cannot be kept in {Path.Combine(folder, FileName)} ({failure.Message}).";
        }
    }

    private static Viewport? Parse(string text) =>
        text.TrimEnd().Split('x') is [var width, var height] && Side(width) is { } w && Side(height) is { } h
            ? new Viewport(w, h)
            : null;

    private static int? Side(string digits) =>
        digits.Length is > 0 and <= 5 && digits.All(char.IsAsciiDigit)
            && int.Parse(digits, CultureInfo.InvariantCulture) is var pixels and > 0 and <= LongestSide
            ? pixels
            : null;
}
