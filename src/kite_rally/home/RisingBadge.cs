/*
 * Derives sway, height and opacity from a single progress value, which Rise runs evenly from 0 to
 * 1 before it hides the badge again.
 */
namespace KiteRally;

/// <summary>A "+2" that floats up from below its parent's centre, swaying, and fades.</summary>
public sealed class RisingBadge : Badge
{
    private const float BadgeEntryOffsetY = 60;
    private const float BadgeRiseHeight = 150;
    private const float RiseDuration = 1.2f;
    private const float WaveAmplitude = 18;
    private const float WaveFrequency = 1.5f;
    private const float FadeFraction = 0.3f;

    public RisingBadge() : base(Green) => Active = false;

    public Tween Rise(int placesGained)
    {
        this.Captioned($"+{placesGained}").Active = true;
        // Sets the starting pose at once, so the badge does not appear where its last flight
        // ended.
        ShowAt(0);
        return this.Animate(0, 1, RiseDuration, ShowAt).Ease(Ease.Linear).Finally(() => Active = false);
    }

    private void ShowAt(float t)
    {
        // One and a half half-waves: 18 to the right at a third of the way, back at the centre at
        // two thirds, and 18 to the left at the end.
        X = WaveAmplitude * MathF.Sin(t * MathF.PI * WaveFrequency);
        Y = (Ease.OutSine.At(t) * BadgeRiseHeight) - BadgeEntryOffsetY;
        // Capped at 1 until 0.7 of the way, then falling: at 0.85 it is 0.5.
        Alpha = Math.Min(1, (1 - t) / FadeFraction);
    }
}
