using System.Diagnostics.CodeAnalysis;
using System.Runtime.CompilerServices;
using System.Text.Json;

namespace Sorting.Tools;

/// <summary>The whole game without a window, run until it has loaded. A fault or a logged error fails the run.</summary>
public partial class HeadlessGame : IDisposable
{
    private const float TimerTickSeconds = 1.1f;

    private readonly GameSetup _setup;
    private readonly MemoryFiles _memory;
    private readonly Dictionary<string, string> _remote;
    private readonly List<string> _errors = [];
    private ErrorWatch _watch;
    private int _launches;

    public HeadlessGame(GameSetup? setup = null)
    {
        _setup = setup ?? new GameSetup();
        _memory = _setup.Files ?? new MemoryFiles();
        _remote = new Dictionary<string, string>(_setup.Remote);
        Clock = _setup.Clock ?? new ManualClock();
        PrepareFiles();
        Launch();
    }

    /// <summary>The present launch's host: input, frames and screenshots.</summary>
    public HeadlessHost Host { get; private set; }

    public SortingGame Game { get; private set; }

    public ManualClock Clock { get; }

    /// <summary>The errors logged in all launches so far.</summary>
    public IReadOnlyList<string> Errors => _errors;

    public void Run(float seconds) => Host.Run(seconds);

    public void RunUntil(
        Func<bool> condition, float seconds = 30, [CallerArgumentExpression(nameof(condition))] string what = "") =>
        Host.RunUntil(condition, seconds, what);

    /// <summary>Moves the calendar on with the game open, and gives its timers a tick to notice.</summary>
    public void Skip(TimeSpan time)
    {
        Clock.Advance(time);
        Run(TimerTickSeconds);
    }

    /// <summary>As when the window loses or regains the focus.</summary>
    public void SetPaused(bool paused)
    {
        Engine.SetPaused(paused);
        Host.ThrowIfFaulted();
    }

    /// <summary>Publishes a remote record and has the game fetch it.</summary>
    public void Fetch(string key, string json)
    {
        Engine.MakeCurrent();
        _remote[key] = json;
        PublishRemote(Files);
        Core.RemoteConfig.Fetch();
        Host.Step();
    }

    /// <summary>Quits, lets that much time pass, and starts again on the same files.</summary>
    public virtual HeadlessGame Reopen(TimeSpan after = default)
    {
        Engine.Quit();
        Host.ThrowIfFaulted();
        return KillAndReopen(after);
    }

    /// <summary>Like <see cref="Reopen"/>, but the game gets no chance to save.</summary>
    public virtual HeadlessGame KillAndReopen(TimeSpan after = default)
    {
        Close();
        Clock.Advance(after);
        Launch();
        return this;
    }

    public void Dispose()
    {
        Close();
        GC.SuppressFinalize(this);
    }

    private IGameFiles OpenFiles() => _setup.DataFolder is { } folder ? new DataFolder(folder) : _memory;

    private void PrepareFiles()
    {
        using var files = OpenFiles();
        if (_remote.Count > 0)
            PublishRemote(files);
        if (_setup.Stored.Count == 0)
            return;

        var entries = _setup.Stored.ToDictionary(entry => entry.Key, string? (entry) => entry.Value);
        entries[StorageSystem.MarkerKey] = "true";
        files.SaveFile.Write(entries);
    }

    private void PublishRemote(IGameFiles files) =>
        files.WriteText(FileRemoteConfig.FileName, JsonSerializer.Serialize(_remote, ToolsJson.Default.DictionaryStringString));

    [MemberNotNull(nameof(Host), nameof(Game), nameof(_watch))]
    private void Launch()
    {
        // A device's random source never repeats itself from one launch to the next.
        Host = new HeadlessHost(_setup.Seed + ((long)_launches++ << 32), Clock);
        try
        {
            _watch = new ErrorWatch(Engine, _errors, _setup.AllowErrors);
            _setup.BeforeLaunch?.Invoke(Engine);
            Game = new SortingGame(Engine, _setup.Options, OpenFiles());
            RunUntil(() => !Game.StartUp.Loading.IsLoading);
        }
        catch
        {
            Host.Dispose();
            throw;
        }
    }

    private void Close()
    {
        Game.Dispose();
        Host.Dispose();

        // After a failed frame the caller is already holding the first fault, which a later one must not replace.
        if (!_watch.HasFailedAFrame)
            Host.ThrowIfFaulted();
    }
}
