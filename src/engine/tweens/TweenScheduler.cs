namespace Larkspin;

/// <summary>Ticks an engine's tweens in the order in which they were made, so the later of two on one value wins.</summary>
internal sealed class TweenScheduler
{
    private readonly List<Tween> _tweens = [];

    public void Add(Tween tween) => _tweens.Add(tween);

    public void Run()
    {
        for (int i = 0, count = _tweens.Count; i < count; i++)
        {
            if (_tweens[i].IsOrphaned)
                _tweens[i].Kill();
            else if (_tweens[i] is { IsRunning: true, IsNested: false } tween)
                tween.Tick();
        }

        _tweens.RemoveAll(static tween => !tween.IsRunning || tween.IsNested);
    }
}
