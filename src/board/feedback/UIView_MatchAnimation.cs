namespace Sorting.Board;

/// <summary>Plays the bursts of matches from a small pool, in turn, so that one does not cut another short.</summary>
public sealed class UIView_MatchAnimation : UIBehaviour_Component
{
    private const int PoolSize = 6;

    private readonly MatchAnimationManager _manager;
    private readonly MatchBurst[] _bursts = [.. Enumerable.Range(0, PoolSize).Select(_ => new MatchBurst())];
    private int _effectIndex;

    public UIView_MatchAnimation(MatchAnimationManager manager)
    {
        _manager = manager;
        AddRange(_bursts);
    }

    public override void Activated()
    {
        base.Activated();
        _manager.SetAnimationView(this);
    }

    public void PlayAnimation(Vector2 stagePosition) => Next().Play(stagePosition);

    /// <summary>
    /// The items of a match vanish in the same frame, so those that vanish together near one another share one burst, in
    /// which they gather.
    /// </summary>
    public void PlayAnimation(DraggableItem item)
    {
        var (place, zoom) = (item.Centre, item.ItemIcon.StageScale.X);
        var last = _bursts[(_effectIndex + PoolSize - 1) % PoolSize];
        var burst = last.Takes(place, zoom) ? last : Next();
        if (burst != last)
            burst.Play(place);
        burst.Gather(item.Looks.Art.Matched, place, zoom);
    }

    private MatchBurst Next()
    {
        var burst = _bursts[_effectIndex];
        _effectIndex = (_effectIndex + 1) % PoolSize;
        return burst;
    }
}
