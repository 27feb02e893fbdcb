namespace Sorting.Board;

/// <summary>Plays the bursts of matched items from a small pool, in turn, so that one does not cut another short.</summary>
public sealed class UIView_MatchAnimation : UIBehaviour_Component
{
    /// <summary>Enough for three matches at once, as a power-up may make.</summary>
    private const int PoolSize = 9;

    private readonly MatchAnimationManager _manager;
    private readonly MatchBurst[] _bursts;
    private int _effectIndex;

    public UIView_MatchAnimation(MatchAnimationManager manager)
    {
        _manager = manager;
        var (lights, front) = (new Node { Name = "match lights" }, new Node { Name = "matched items" });
        _bursts = [.. Enumerable.Range(0, PoolSize).Select(_ => new MatchBurst(front))];
        lights.AddRange(_bursts);
        this.With(lights, front);
    }

    public override void Activated()
    {
        base.Activated();
        _manager.SetAnimationView(this);
    }

    public void PlayAnimation(Vector2 stagePosition) => Next().Play(stagePosition);

    /// <summary>The same for a matched item, which vanishes in the burst in the look and at the size at which it stood.</summary>
    public void PlayAnimation(Vector2 stagePosition, DraggableItem item) =>
        Next().Play(stagePosition, item.ItemIcon.StageScale.X, item.Looks.Art.Matched, item.Centre - stagePosition);

    private MatchBurst Next()
    {
        var burst = _bursts[_effectIndex];
        _effectIndex = (_effectIndex + 1) % PoolSize;
        return burst;
    }
}
