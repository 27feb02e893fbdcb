/*
 * Loops one endless tween whose value Show turns into alpha and scale together, so the two stay in
 * step.
 */
namespace Sorting.Board;

/// <summary>A glow that pulses behind an item or a button while it is hinted at.</summary>
public sealed class HighlightPulseEffect : Image
{
    private const float HalfCycleDuration = 0.5f;
    private const float FaintestAlpha = 0.35f;
    private const float MostGrowth = 0.06f;

    public HighlightPulseEffect(Sprite? glow = null) : base(glow)
    {
        Active = false;
        IgnoresTimeStop = true;
    }

    public void StartHighlight()
    {
        // Without this, a repeated start would leave two endless loops writing the same alpha and
        // scale.
        KillTweens();
        Active = true;
        Show(0);
        this.Animate(0, 1, HalfCycleDuration, Show).Ease(Ease.InOutSine).Loops(Tween.Forever, yoyo: true);
    }

    public void StopHighlight() => Active = false;

    private void Show(float strength)
    {
        // Strength 0 gives alpha 0.35 at normal size; strength 1 gives full alpha at 1.06 times.
        Alpha = float.Lerp(FaintestAlpha, 1, strength);
        Scale = new Vector2(1 + (MostGrowth * strength));
    }
}
