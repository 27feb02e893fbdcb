/*
 * Wraps the face of a counter with a glow and sparks, and registers itself in the given reference
 * on construction, which is how AnimationsManager finds it. FlyingStarAnimation calls Hit on
 * landing.
 */
namespace Sorting.Board;

/// <summary>The part of a counter that flying things land on. It swells and throws sparks when it is hit.</summary>
public sealed class FlightTarget : Node
{
    private const float GlowSide = 620;

    private static readonly ParticleSettings Sparks = new(EffectArt.Spark)
    {
        Burst = 6,
        Life = (0.3f, 0.5f),
        Size = (24, 48),
        Speed = (300, 600),
        Drag = 5,
        Radius = 40,
        Colors = [White, Yellow.Light],
    };

    private readonly Node _face;
    private readonly Glow _glow = new(GlowSide, Sunlight) { Alpha = 0 };
    private readonly ParticleEmitter _sparks = new(Sparks);

    public FlightTarget(ObjectReference<FlightTarget> reference, Node face)
    {
        this.With(_glow, _face = face, _sparks);
        reference.SetReference(this);
    }

    public void Hit(float scale, bool glows)
    {
        // Landings can come 0.1 s apart while a swell takes 0.25 s, so each hit drops the last
        // one's tweens and swells from the scale reached.
        KillTweens();
        this.Sequence().Append(_face.ScaleTo(scale, 0.15f)).Append(_face.ScaleTo(1, 0.1f).Ease(Ease.InQuad));
        if (glows)
            this.Sequence().Append(_glow.FadeTo(1, 0.2f)).Append(_glow.FadeTo(0, 0.2f));
        _sparks.Play();
    }

    /// <summary>
    /// Puts face and glow back to rest, so that a hit cut off halfway does not leave the counter
    /// swollen or lit when it is next seen.
    /// </summary>
    protected override void OnDisabled()
    {
        _face.Scale = Vector2.One;
        _glow.Alpha = 0;
    }
}
