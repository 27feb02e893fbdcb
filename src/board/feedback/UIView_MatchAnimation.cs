namespace Sorting.Board;

/// <summary>Plays the bursts of matched items from a small pool, in turn, so that one does not cut another short.</summary>
public sealed class UIView_MatchAnimation : UIBehaviour_Component
{
    /// <summary>Enough for three matches at once, as a power-up may make.</summary>
    private const int PoolSize = 9;

    private readonly MatchAnimationManager _manager;
    private readonly MatchBurst[] _bursts;

    /// <summary>The looks of the items that are squashing, and the zoom of each, until they vanish in their bursts.</summary>
    private readonly List<(Sprite Look, float Zoom)> _coming = [];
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

    public override void Deactivated()
    {
        base.Deactivated();
        _coming.Clear();
    }

    public void PlayAnimation(Vector2 stagePosition) => Next().Play(stagePosition);

    /// <summary>The same for a matched item, which vanishes in the burst in the look and at the size at which it stood.</summary>
    public void PlayAnimation(Vector2 stagePosition, DraggableItem item)
    {
        var look = VanishingLook(item);
        _coming.Remove(look);
        Next().Play(stagePosition, item.ItemIcon.StageScale.X, look, item.Centre - stagePosition);
    }

    /// <summary>
    /// Has the pictures of an item's burst painted while the item squashes, as a picture is drawn only once it has been painted,
    /// and the item leaves the shelf as its burst begins.
    /// </summary>
    public void Foresee(DraggableItem item) => _coming.Add(VanishingLook(item));

    protected override void Draw(DrawList list, Rect rect) => _bursts[_effectIndex].Foresee(list, _coming);

    /// <summary>
    /// The look at the zoom at which the item's picture is painted, which, unlike its scale, stays the same as the item lands
    /// and squashes, so that the look is painted ahead at the size at which its burst shows it.
    /// </summary>
    private static (Sprite Look, float Zoom) VanishingLook(DraggableItem item)
    {
        float zoom = 1;
        for (Node? each = item.ItemIcon; each is not null; each = each.Parent)
            zoom *= each.Zoom;
        return (item.Looks.Art.Matched, zoom);
    }

    private MatchBurst Next()
    {
        var burst = _bursts[_effectIndex];
        _effectIndex = (_effectIndex + 1) % PoolSize;
        return burst;
    }
}
