namespace Sorting.Desktop;

/// <summary>
/// What the game chose to draw the window with at an earlier launch, kept in the build's cache folder. Finding out again
/// takes a window on OpenGL, and where its driver only draws on the processor, that window is closed and another opened
/// without it, which took 60 to 80 ms of a launch. A kept OpenGL is checked as it opens, for nothing, as its window learns the
/// driver's name; a kept CPU is checked by another process while the game is played (<see cref="DriverCheck"/>), and
/// <c>--renderer gl</c> overrides it for a launch.
/// </summary>
/// <param name="Renderer">The OpenGL driver's name for itself; empty where there was no OpenGL.</param>
public sealed record RememberedSurface(SurfaceChoice Choice, string Renderer)
{
    public const string FileName = "renderer.txt";

    private const string Gl = "gl";
    private const string Cpu = "cpu";

    /// <summary>The choice kept in the folder, if it can be used; else null, and why where there is a file.</summary>
    public static RememberedSurface? Read(string folder, out string? problem)
    {
        problem = null;
        string path = Path.Combine(folder, FileName);
        try
        {
            if (File.ReadAllLines(path) is [var word, .. var names] && names.Length <= 1 && Parse(word) is { } choice)
                return new RememberedSurface(choice, names is [var name] ? name : "");
            problem = $"The renderer kept in {path} is neither '{Gl}' nor '{Cpu}' and a name; OpenGL is tried again.";
        }
        catch (Exception failure) when (failure is FileNotFoundException or DirectoryNotFoundException)
        {
            // Nothing was kept.
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            problem = $"The renderer kept in {path} cannot be read ({failure.Message}); OpenGL is tried again.";
        }

        return null;
    }

    /// <summary>The game's choice where OpenGL is drawn by the driver of that name, or by none where it is "".</summary>
    public static RememberedSurface Over(string renderer) =>
        new(renderer != "" && GameWindow.TakesGl(SurfaceChoice.Fastest, renderer) ? SurfaceChoice.Gl : SurfaceChoice.Cpu,
            renderer);

    /// <summary>
    /// Keeps this choice for the next launch, whole or not at all, making the folder if need be; says why it could not, or
    /// null.
    /// </summary>
    public string? Keep(string folder)
    {
        try
        {
            string choice = Choice == SurfaceChoice.Gl ? Gl : Cpu;
            BuildCache.WriteWhole(folder, FileName, $"{choice}\n{Renderer.ReplaceLineEndings(" ")}\n");
            return null;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            return $"The renderer cannot be kept in {Path.Combine(folder, FileName)} ({failure.Message}); the next launch tries "
                + "OpenGL again.";
        }
    }

    private static SurfaceChoice? Parse(string word) => word switch
    {
        Gl => SurfaceChoice.Gl,
        Cpu => SurfaceChoice.Cpu,
        _ => null,
    };
}
