/*
 * Shoots a jet of sparks from the wand at each target, then swells the item that it strikes.
 * ShootBeamsToTargets keeps a count that the hit callbacks share, and the hit that brings it to
 * zero also reports the end. Disabling this node destroys the beams still in flight.
 */
namespace Sorting.Board;

/// <summary>The jets of sparks that fly from the wand, and the swelling of each item that one strikes.</summary>
internal sealed class MagicWandBeams(BoardBursts bursts) : Node
{
    private const float BeamSeconds = 1;
    private const float HitDelay = 0.25f;
    private const float SlowestSpeed = 0.01f;

    private static readonly AudioData BeamSound = new(Sounds.Sparkle);
    private static readonly AudioData HitSound = new(Sounds.Pop) { delayBetweenSounds = 0.1f };

    public void ShootBeamsToTargets(
        IReadOnlyList<DraggableItem> targets, Node wand, Action<DraggableItem> onTargetHit, Action onAllDone)
    {
        int left = targets.Count;
        // With no targets nothing would ever count down, and the caller's Resolve, which unblocks
        // input, would not start.
        if (left == 0)
        {
            onAllDone();
            return;
        }

        BeamSound.Play();
        foreach (var target in targets)
        {
            Shoot(wand.StagePosition, target.Centre);
            // A hit is reported 1.15 s after its shot: 0.25 s of delay, then 0.25 + 0.5 + 0.15 s
            // of swelling.
            After(HitDelay, () => AnimateSingleTargetHit(target, () =>
            {
                onTargetHit(target);
                if (--left == 0)
                    onAllDone();
            }));
        }
    }

    protected override void OnDisabled() => DestroyChildren();

    /// <summary>
    /// The floor keeps the division in Shoot from dividing by zero.
    /// </summary>
    private static float EstimateParticleSpeed(ParticleSettings particles) => Math.Max(SlowestSpeed, particles.Speed.Max);

    private void Shoot(Vector2 from, Vector2 to)
    {
        var (way, template) = (to - from, PowerUpParticles.Beam);
        // Sparks live just long enough for the fastest to reach the target: 1000 units at a speed
        // of 500 give 0.5 s.
        var beam = new ParticleEmitter(template with { Life = way.Length() / EstimateParticleSpeed(template) })
        {
            Rotation = float.RadiansToDegrees(MathF.Atan2(way.Y, way.X)),
        };
        Add(beam);
        beam.StagePosition = from;
        beam.Play();
        After(BeamSeconds, beam.Destroy);
    }

    private void AnimateSingleTargetHit(DraggableItem target, Action onDone)
    {
        target.SetSoftShadowEnabled(true);
        target.Sequence()
            .Append(target.ScaleTo(1.2f, 0.25f))
            .AppendInterval(0.5f)
            .Append(target.ScaleTo(1, 0.15f).Ease(Ease.InSine))
            .OnComplete(() =>
            {
                target.SetSoftShadowEnabled(false);
                bursts.Sparkle(target.Centre);
                HitSound.Play();
                onDone();
            });
    }
}
