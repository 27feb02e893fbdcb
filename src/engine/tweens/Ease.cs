namespace Larkspin;

/// <summary>How a tween spreads its way over its time.</summary>
public enum Ease
{
    Linear,
    InQuad,
    OutQuad,
    InOutQuad,
    InCubic,
    OutCubic,
    InQuint,
    InSine,
    OutSine,
    InOutSine,
    OutExpo,
    InCirc,
    InBack,
    OutBack,
    InOutBack,
    OutBounce,
}

/// <summary>The curves behind <see cref="Ease"/>.</summary>
public static class Easing
{
    public const float UsualOvershoot = 1.70158f;

    /// <summary>The share of the way that is done after a share of the time; exactly 0 and 1 at the ends.</summary>
    public static float At(this Ease ease, float t, float overshoot = UsualOvershoot) => t <= 0 ? 0 : t >= 1 ? 1 : ease switch
    {
        Ease.InQuad => t * t,
        Ease.InCubic => t * t * t,
        Ease.InQuint => t * t * t * t * t,
        Ease.InSine => 1 - MathF.Cos(t * MathF.PI / 2),
        Ease.InCirc => 1 - MathF.Sqrt(1 - (t * t)),
        Ease.InBack => t * t * (((overshoot + 1) * t) - overshoot),
        Ease.OutQuad => Out(Ease.InQuad, t, overshoot),
        Ease.OutCubic => Out(Ease.InCubic, t, overshoot),
        Ease.OutSine => Out(Ease.InSine, t, overshoot),
        Ease.OutBack => Out(Ease.InBack, t, overshoot),
        Ease.InOutQuad => InOut(Ease.InQuad, t, overshoot),
        Ease.InOutSine => InOut(Ease.InSine, t, overshoot),
        Ease.InOutBack => InOut(Ease.InBack, t, overshoot * 1.525f),
        Ease.OutExpo => 1 - MathF.Pow(2, -10 * t),
        Ease.OutBounce => Bounce(t),
        _ => t,
    };

    private static float Out(Ease easeIn, float t, float overshoot) => 1 - easeIn.At(1 - t, overshoot);

    private static float InOut(Ease easeIn, float t, float overshoot) =>
        t < 0.5f ? easeIn.At(2 * t, overshoot) / 2 : 1 - (easeIn.At(2 - (2 * t), overshoot) / 2);

    // A fall that takes one unit of time, then three hops, each half as long as the one before.
    private static float Bounce(float t)
    {
        float time = t * 2.75f;
        var (peakTime, halfLength) = time switch
        {
            < 1 => (0f, 1f),
            < 2 => (1.5f, 0.5f),
            < 2.5f => (2.25f, 0.25f),
            _ => (2.625f, 0.125f),
        };
        return 1 - (halfLength * halfLength) + ((time - peakTime) * (time - peakTime));
    }
}
