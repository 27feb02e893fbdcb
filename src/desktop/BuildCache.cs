using System.Diagnostics.CodeAnalysis;
using System.Reflection;

namespace Sorting.Desktop;

/// <summary>
/// The folder in the user's cache where a build keeps what one launch leaves for the next: the list that the runtime compiles
/// ahead, the surface that the game chose and the window's size. Nothing is written beside the program, which may be installed
/// where the user cannot write, and each build has a folder of its own, named for where its program is and when its code was
/// built, so that two builds never replace each other's files.
/// </summary>
public static class BuildCache
{
    private const string GameFolder = "QuorvelSorting";
    private const ulong FnvBasis = 14695981039346656037;
    private const ulong FnvPrime = 1099511628211;

    /// <summary>This build's folder, which the first launch to keep something in it makes.</summary>
    public static string Folder { get; } = FolderOf(ProgramFile(), OperatingSystem.IsLinux(), Environment.GetEnvironmentVariable);

    /// <summary>
    /// Writes a file of a cache folder whole or not at all, making the folder if need be, so that a launch never reads what
    /// another is writing.
    /// </summary>
    /// <exception cref="IOException">It could not be written; nothing of it is left.</exception>
    /// <exception cref="UnauthorizedAccessException">The same.</exception>
    public static void WriteWhole(string folder, string fileName, string text)
    {
        string path = Path.Combine(folder, fileName);
        string writing = $"{path}.{Environment.ProcessId}";
        try
        {
            Directory.CreateDirectory(folder);
            File.WriteAllText(writing, text);
            File.Move(writing, path, overwrite: true);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            if (File.Exists(writing))
                File.Delete(writing);
            throw;
        }
    }

    /// <summary>The cache folder of the program whose own assembly is at that path.</summary>
    /// <param name="onLinux">Caches go under <c>$XDG_CACHE_HOME</c> or <c>~/.cache</c>; elsewhere, with local app data.</param>
    public static string FolderOf(string program, bool onLinux, Func<string, string?> environment)
    {
        string build = $"{Path.GetFileNameWithoutExtension(program)}-{Identity(program)}";
        if (!onLinux)
            return Path.Combine(KnownFolder(Environment.SpecialFolder.LocalApplicationData), GameFolder, "Cache", build);

        // A relative path in the variable is to be ignored.
        string cache = environment("XDG_CACHE_HOME") is { } set && Path.IsPathFullyQualified(set)
            ? set
            : Path.Combine(KnownFolder(Environment.SpecialFolder.UserProfile), ".cache");
        return Path.Combine(cache, GameFolder, build);
    }

    /// <summary>The program's own assembly, or the program itself where it was compiled to native code and has none.</summary>
    [UnconditionalSuppressMessage("SingleFile", "IL3000", Justification = "An empty location is what is checked for.")]
    private static string ProgramFile() => Assembly.GetEntryAssembly()?.Location is { Length: > 0 } assembly
        ? assembly
        : Environment.ProcessPath ?? Path.Combine(AppContext.BaseDirectory, "sorting.dll");

    /// <summary>
    /// The program's folder and the time that its code was written. Made without formatting, which would be the launch's first
    /// use of the culture's numbers, on the thread that opens the window.
    /// </summary>
    private static string Identity(string program)
    {
        long written = File.GetLastWriteTimeUtc(program).Ticks;
        ulong hash = Fnv1a(Fnv1a(FnvBasis, Path.GetFullPath(program)), written);
        Span<char> digits = stackalloc char[16];
        for (int i = digits.Length - 1; i >= 0; i--, hash >>= 4)
            digits[i] = "0123456789abcdef"[(int)(hash & 0xf)];
        return new string(digits);
    }

    /// <summary>A hash that is the same in every process, which <see cref="string.GetHashCode()"/> is not.</summary>
    private static ulong Fnv1a(ulong hash, string text)
    {
        foreach (char c in text)
            hash = (hash ^ c) * FnvPrime;
        return hash;
    }

    private static ulong Fnv1a(ulong hash, long number)
    {
        for (int i = 0; i < sizeof(long); i++, number >>= 8)
            hash = (hash ^ (byte)number) * FnvPrime;
        return hash;
    }

    private static string KnownFolder(Environment.SpecialFolder folder) =>
        Environment.GetFolderPath(folder, Environment.SpecialFolderOption.DoNotVerify);
}
