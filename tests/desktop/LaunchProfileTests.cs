/*
 * Checks the list of compiled methods that one launch leaves for the next. A LaunchProfile begins
 * recording in a folder, Keep makes the recording the new list, and disposing it without Keep
 * drops the recording. xUnit runs the tests of a class one after another on fresh instances, so
 * the constructor and Dispose make and delete the shared folder around each.
 */
using Sorting.Desktop;

namespace Sorting.Tests;

/// <summary>
/// The runtime takes the first folder that a process names for its profiles, so these launches take turns in one folder,
/// which each test makes afresh.
/// </summary>
public sealed class LaunchProfileTests : IDisposable
{
    private const string LastList = "the last launch's list";

    /// <summary>
    /// The process id keeps two test runs on one machine out of each other's folder.
    /// </summary>
    private static readonly DirectoryInfo Folder =
        new(Path.Combine(Path.GetTempPath(), $"launch-profiles-{Environment.ProcessId}"));

    private readonly SystemClock _clock = new();

    public LaunchProfileTests() => Folder.Create();

    public void Dispose() => Folder.Delete(recursive: true);

    private static string Kept => Path.Combine(Folder.FullName, LaunchProfile.FileName);

    [Fact]
    public void A_launch_that_shows_a_whole_frame_replaces_the_list_and_leaves_no_recording_behind()
    {
        File.WriteAllText(Kept, LastList);
        using (var launch = LaunchProfile.Begin(Folder.FullName, _clock))
        {
            // Forces something new to be compiled while recording, so that there is a list to
            // keep.
            Assert.Single(new List<(Compiled, decimal)> { default }.Distinct());
            launch.Keep();
            // A second call must do no harm.
            launch.Keep();
        }

        Assert.NotEqual(LastList, File.ReadAllText(Kept));
        Assert.Equal([Kept], Folder.GetFiles().Select(file => file.FullName));
    }

    [Fact]
    public void A_first_launch_makes_the_folder_that_keeps_its_list()
    {
        // Works without the recursive flag because the folder is still empty.
        Folder.Delete();
        using (var launch = LaunchProfile.Begin(Folder.FullName, _clock))
            launch.Keep();

        Assert.True(File.Exists(Kept));
    }

    [Fact]
    public void A_launch_that_ends_before_its_first_whole_frame_leaves_the_list_as_it_was()
    {
        File.WriteAllText(Kept, LastList);
        using (LaunchProfile.Begin(Folder.FullName, _clock))
            Assert.Single(new List<(Guid, decimal)> { default }.Distinct());

        Assert.Equal(LastList, File.ReadAllText(Kept));
        Assert.Equal([Kept], Folder.GetFiles().Select(file => file.FullName));
    }

    [Fact]
    public void Only_the_recordings_of_launches_killed_a_while_ago_are_cleared_away()
    {
        string killed = Path.Combine(Folder.FullName, "launch.101.profile");
        string running = Path.Combine(Folder.FullName, "launch.102.profile");
        File.WriteAllText(killed, "");
        File.WriteAllText(running, "");
        // Age decides: two minutes without a write counts as killed, while the file written just
        // now may belong to a launch that still runs.
        File.SetLastWriteTimeUtc(killed, _clock.UtcNow.AddMinutes(-2));

        using (LaunchProfile.Begin(Folder.FullName, _clock))
        {
        }

        Assert.False(File.Exists(killed));
        Assert.True(File.Exists(running));
    }

    /// <summary>Generic code over a value type of its own is compiled where it is first called, in this test alone.</summary>
    private struct Compiled;
}
