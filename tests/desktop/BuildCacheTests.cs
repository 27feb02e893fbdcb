/*
 * Checks how BuildCache picks the folder for a build's files: below the user's cache directory,
 * under a name that depends on the program's path and write time. The environment is passed in as
 * a function, so no test has to change the real one.
 */
using Sorting.Desktop;

namespace Sorting.Tests;

public sealed class BuildCacheTests
{
    private static readonly string Home = Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);

    [Theory]
    [InlineData("/var/cache/someone", "/var/cache/someone")]
    [InlineData("cache", null)]
    [InlineData(null, null)]
    public void On_Linux_a_build_keeps_its_files_in_the_users_cache(string? variable, string? root)
    {
        // An absolute XDG_CACHE_HOME is used as it stands; a relative or missing one falls back to
        // .cache in the home directory.
        using var install = new TempFolder();
        string program = Program(install, "sorting.dll");

        string folder = BuildCache.FolderOf(program, onLinux: true, name => name == "XDG_CACHE_HOME" ? variable : null);

        Assert.Equal(Path.Combine(root ?? Path.Combine(Home, ".cache"), "QuorvelSorting"), Path.GetDirectoryName(folder));
        Assert.StartsWith("sorting-", Path.GetFileName(folder), StringComparison.Ordinal);
    }

    [Fact]
    public void Two_builds_never_share_a_folder_and_one_build_always_finds_its_own()
    {
        using var install = new TempFolder();
        using var other = new TempFolder();
        string program = Program(install, "sorting.dll");
        string Of(string path) => BuildCache.FolderOf(path, onLinux: true, _ => null);
        string first = Of(program);

        Assert.Equal(first, Of(program));
        // Same name, content and write time, so the path alone must make the difference.
        Assert.NotEqual(first, Of(Program(other, "sorting.dll")));
        File.SetLastWriteTimeUtc(program, File.GetLastWriteTimeUtc(program).AddSeconds(1));
        Assert.NotEqual(first, Of(program));
    }

    private static string Program(TempFolder install, string name)
    {
        string path = install.PathOf(name);
        File.WriteAllText(path, "");
        // A fixed time keeps two programs from differing merely by when they were written.
        File.SetLastWriteTimeUtc(path, new DateTime(2026, 12, 1, 0, 0, 0, DateTimeKind.Utc));
        return path;
    }
}
