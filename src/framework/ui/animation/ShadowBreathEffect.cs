/*
 * Moves the spread between two sizes along a smooth curve, turning round each time the timer
 * reaches 1.
 */
namespace Larkspin;

/// <summary>Makes a soft shadow grow and shrink, each over the duration.</summary>
public sealed class ShadowBreathEffect(SoftShadow shadow, float minSize = 20, float maxSize = 60, float duration = 1.5f)
    : Component, IUpdatable
{
    private float _timer;
    private bool _increasing = true;

    public void Update(float deltaTime)
    {
        _timer += deltaTime / duration;
        float t = Math.Clamp(_timer, 0, 1);
        // Smoothstep, flat at both ends so that the turn shows no jerk: a t of 0.25 gives 0.0625 *
        // 2.5, about 0.16.
        float eased = t * t * (3 - (2 * t));
        shadow.Spread = float.Lerp(minSize, maxSize, _increasing ? eased : 1 - eased);
        if (_timer < 1)
            return;

        _timer = 0;
        _increasing = !_increasing;
    }
}
