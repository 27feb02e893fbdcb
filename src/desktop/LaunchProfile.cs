using System.Runtime;

namespace Sorting.Desktop;

/// <summary>
/// Keeps in the build's cache folder (<see cref="BuildCache"/>) the list of methods that a launch compiled until its first
/// whole frame. The next launch hands the list to the runtime, which compiles them on another core while this one opens the
/// window and the loading thread builds the game, so that neither stops to compile them. A list of another build is ignored
/// by the runtime, and one that cannot be read or written only leaves the launch compiling as it goes.
/// </summary>
public sealed class LaunchProfile : IDisposable
{
    public const string FileName = "launch.profile";

    /// <summary>A recording older than this belongs to a launch that was killed before it kept its list.</summary>
    private static readonly TimeSpan Abandoned = TimeSpan.FromMinutes(1);

    private readonly string _folder;
    private readonly string _kept;
    private readonly string _recording;
    private readonly IClock _clock;
    private Task? _keeping;

    private LaunchProfile(string folder, string recording, IClock clock)
    {
        (_folder, _clock) = (folder, clock);
        _kept = Path.Combine(folder, FileName);
        _recording = Path.Combine(folder, recording);
    }

    /// <summary>Plays the list kept in this folder, if any, and records this launch's, making the folder if need be.</summary>
    public static LaunchProfile Begin(string folder, IClock clock)
    {
        // Each launch records into a copy of its own, so that two launches at once never write the same file.
        var profile = new LaunchProfile(folder, $"launch.{Environment.ProcessId}.profile", clock);
        Attempt(() =>
        {
            Directory.CreateDirectory(folder);
            if (File.Exists(profile._kept))
                File.Copy(profile._kept, profile._recording, overwrite: true);
        });
        ProfileOptimization.SetProfileRoot(folder);
        ProfileOptimization.StartProfile(Path.GetFileName(profile._recording));
        return profile;
    }

    /// <summary>Stops recording, and keeps the list for the next launch on another thread. Later calls do nothing.</summary>
    public void Keep() => _keeping ??= Task.Run(Write);

    /// <summary>
    /// Waits until the list is kept. A launch that ends before its first whole frame keeps nothing, so that a launch which
    /// could not start never replaces a whole list with a short one.
    /// </summary>
    public void Dispose()
    {
        if (_keeping is null)
        {
            ProfileOptimization.StartProfile(null);
            Attempt(() => File.Delete(_recording));
            Attempt(DeleteAbandoned);
        }

        _keeping?.GetAwaiter().GetResult();
    }

    private void Write()
    {
        // Stopping writes the recording, which replaces the list only once it is whole.
        ProfileOptimization.StartProfile(null);
        Attempt(() => File.Move(_recording, _kept, overwrite: true));

        // Not as the launch begins, where the folder's first listing took 4 ms of the thread that opens the window.
        Attempt(DeleteAbandoned);
    }

    private void DeleteAbandoned()
    {
        var now = _clock.UtcNow;
        foreach (var file in Directory.EnumerateFiles(_folder, "launch.*.profile"))
        {
            if (now - File.GetLastWriteTimeUtc(file) > Abandoned)
                File.Delete(file);
        }
    }

    private static void Attempt(Action action)
    {
        try
        {
            action();
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            // The launch compiles as it goes.
        }
    }
}
