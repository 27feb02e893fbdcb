namespace Sorting.Board;

/// <summary>One collected thing on its curved way to a counter, with a trail of sparks.</summary>
public sealed class FlyingStarAnimation : Node
{
    private const float Duration = 0.8f;
    private const float Lifetime = 5;
    private const float Curvature = 0.4f;
    private const float MaxSide = 0.7f * Stage.UnitsPerWorldUnit;
    private const float StartScale = 0.7f;
    private const float GrowingShare = 0.65f;

    private static readonly Curve SpeedCurve = new((0, 0.7f), (0.5f, 1.3f), (1, 1.9f));

    private readonly FlyingItem _item;
    private readonly ParticleEmitter _trail = Particles.Trail();
    private readonly Icon _star;

    public FlyingStarAnimation(FlyingItem item)
    {
        _item = item;
        this.With(_trail, _star = new Icon(item.Sprite, item.Side));
    }

    public void AnimateStar(FlightTarget target, bool playAudio, Action? onItemAnimationCompleted)
    {
        After(Lifetime, Destroy);
        if (playAudio)
            _item.AppearSound?.Play();
        if (target.StagePosition == StagePosition)
            return;

        Scale = new Vector2(StartScale);
        this.ScaleTo(1, Duration * GrowingShare);
        var flight = this.FollowPath(CurveTo(target.StagePosition), Duration).Ease(Ease.Linear);
        flight.OnUpdate(() => flight.TimeScale = SpeedCurve.At(flight.Elapsed / Duration)).OnComplete(() =>
        {
            _star.Active = false;
            _trail.Stop();
            target.Hit(_item.TargetScale, glows: _item.IsTime);
            if (playAudio)
                _item.CollectSound.Play();
            onItemAnimationCompleted?.Invoke();
        });
    }

    // Left hanging when its screen closes, it would be there again at the next level.
    protected override void OnDisabled() => Destroy();

    /// <summary>A way that bulges to the left of the direction of flight.</summary>
    private Vector2[] CurveTo(Vector2 end)
    {
        var start = StagePosition;
        var way = end - start;
        var bulge = Vector2.Normalize(new Vector2(-way.Y, way.X)) * Math.Min(way.Length() * Curvature, MaxSide);
        return [start + (way * 0.3f) + bulge, start + (way * 0.6f) + bulge, end];
    }
}
