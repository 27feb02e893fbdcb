namespace Sorting.Tools;

/// <summary>Counts what a run meets, and fails it when a minute of game time passes without progress.</summary>
public sealed class Diary(HeadlessGame game)
{
    private const double LongestStall = 60;

    private readonly SortedDictionary<string, int> _met = new(StringComparer.Ordinal);
    private double _lastProgress;

    /// <summary>Raised after each frame of every launch.</summary>
    public event Action? FrameEnded;

    /// <summary>How often each screen opened and each deed was done.</summary>
    public IReadOnlyDictionary<string, int> Met => _met;

    /// <summary>Game time over all launches.</summary>
    public double Seconds { get; private set; }

    /// <summary>Follows the present launch. To be called after each.</summary>
    public void Attach()
    {
        game.Engine.MakeCurrent();
        game.States.System.onStateChanged.Subscribe((state, _) => Count(state.Name));
        game.Gameplay.Events.ItemsMatchedEvent.Subscribe(MarkProgress);
        game.Gameplay.Events.GameplayFinished.Subscribe(MarkProgress);
        game.Engine.FrameEnded += CheckProgress;
    }

    /// <summary>Notes a deliberate deed. A level has only so many, so each counts as progress.</summary>
    public void Note(string deed)
    {
        Count(deed);
        MarkProgress();
    }

    public void MarkProgress() => _lastProgress = Seconds;

    private void Count(string what) => _met[what] = _met.GetValueOrDefault(what) + 1;

    private void CheckProgress()
    {
        Seconds += HeadlessHost.FrameSeconds;
        FrameEnded?.Invoke();
        if (Seconds - _lastProgress > LongestStall)
            throw new TimeoutException($"A minute has passed without progress: {new WayToPlay(game).Describe()}");
    }
}
