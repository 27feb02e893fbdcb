/*
 * Plays child tweens by seeking each to the sequence's own time less the child's start. Adding a
 * child marks it as nested, which takes it away from the frame loop, and stretches Duration to
 * cover it. Callbacks are children of no length that act on completion.
 */
namespace Larkspin;

/// <summary>Tweens, pauses and callbacks on one time line. Ending it ends them.</summary>
public sealed class Sequence(SceneObject? owner = null) : Tween(owner, 0, Larkspin.Ease.Linear)
{
    private readonly List<(float Start, Tween Tween)> _entries = [];
    private float _lastAppendedAt;
    private float _shownTime;

    /// <summary>
    /// The old Duration is stored before Insert extends it, so a later Join finds this tween's
    /// start.
    /// </summary>
    public Sequence Append(Tween tween) => Insert(_lastAppendedAt = Duration, tween);

    /// <summary>Plays it from the start of what was last appended.</summary>
    public Sequence Join(Tween tween) => Insert(_lastAppendedAt, tween);

    public Sequence Insert(float time, Tween tween)
    {
        if (!float.IsFinite(tween.TotalDuration))
            throw new ArgumentException("A sequence cannot hold an endless tween.", nameof(tween));

        tween.IsNested = true;
        // Keeps entries sorted by start, with equal starts in order of adding: among starts 0, 1,
        // 1, 2, a new 1 goes to index 3.
        _entries.Insert(_entries.FindLastIndex(entry => entry.Start <= time) + 1, (time, tween));
        Duration = Math.Max(Duration, time + tween.TotalDuration);
        return this;
    }

    public Sequence AppendInterval(float seconds)
    {
        _lastAppendedAt = Duration;
        Duration += Math.Max(0, seconds);
        return this;
    }

    public Sequence AppendCallback(Action callback) => InsertCallback(_lastAppendedAt = Duration, callback);

    public Sequence InsertCallback(float time, Action callback) =>
        Insert(time, new ProgressTween(null, 0, null).OnComplete(callback));

    private protected override void Show(float progress)
    {
        float time = progress * Duration;
        bool backwards = time < _shownTime;
        _shownTime = time;
        for (int i = 0; i < _entries.Count && IsRunning; i++)
        {
            // Backwards, later entries go first, so the earliest has the last word on a shared
            // value.
            var (start, tween) = _entries[backwards ? _entries.Count - 1 - i : i];
            tween.Seek(time - start);
        }
    }

    private protected override void Rewind()
    {
        _shownTime = 0;
        for (int i = _entries.Count - 1; i >= 0; i--)
            _entries[i].Tween.Reset();
    }

    private protected override void OnEnded()
    {
        foreach (var (_, tween) in _entries)
            tween.Kill();
        base.OnEnded();
    }
}
