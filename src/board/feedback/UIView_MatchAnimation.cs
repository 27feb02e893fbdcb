namespace Sorting.Board;

/// <summary>Plays the bursts of matches from a small pool, in turn, so that one does not cut another short.</summary>
public sealed class UIView_MatchAnimation : UIBehaviour_Component
{
    private const int PoolSize = 9;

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

    public void PlayAnimation(Vector2 stagePosition)
    {
        _bursts[_effectIndex].Play(stagePosition);
        _effectIndex = (_effectIndex + 1) % PoolSize;
    }
}
