namespace Sorting.Look;

/// <summary>Ready-made emitters. Those that loop start by themselves; the others wait to be played.</summary>
public static class Particles
{
    private static readonly Curve Twinkle = new((0, 0), (0.4f, 1), (1, 0));
    private static readonly Curve Dwindle = new((0, 0.5f), (0.15f, 1), (1, 0.2f));
    private static readonly Color[] Festive = [Yellow.Light, Red.Light, Blue.Light, Green.Light, Purple.Light, White];

    /// <summary>Glints that come and go all over an area.</summary>
    public static ParticleEmitter Sparkles(Vector2 area, float perSecond = 6) => Looping(new(EffectArt.Spark)
    {
        Rate = perSecond,
        Life = (0.7f, 1.3f),
        Size = (40, 96),
        ScaleOverLife = Twinkle,
    }).Sized(area.X, area.Y);

    /// <summary>Glints left behind by whatever carries the emitter.</summary>
    public static ParticleEmitter Trail() => Looping(new(EffectArt.Spark)
    {
        Rate = 40,
        Life = (0.3f, 0.55f),
        Size = (24, 58),
        Speed = (0, 90),
        Radius = (0, 26),
        ScaleOverLife = Dwindle,
        StaysBehind = true,
    });

    /// <summary>Rains from above its parent's top edge for a few seconds.</summary>
    public static ParticleEmitter Confetti(float seconds = 2.5f) => Waiting(new([.. EffectArt.Confetti])
    {
        Burst = 24,
        Rate = 52,
        Duration = seconds,
        Capacity = 256,
        Life = (2.8f, 4.2f),
        Size = (64, 124),
        Speed = (300, 1500),
        Direction = (240, 300),
        Rotation = (0, 360),
        Spin = (-200, 200),
        Flutter = (0.4f, 1.5f),
        Gravity = new Vector2(0, -820),
        Drag = 1.2f,
    }).At(Anchors.Top, y: 50).StretchX();

    /// <summary>A ring of glints and stars.</summary>
    public static ParticleEmitter Burst() => Waiting(new(EffectArt.Spark, EffectArt.Spark, Icons.Star)
    {
        Burst = 16,
        Life = (0.45f, 0.8f),
        Size = (40, 88),
        Speed = (600, 1300),
        Spin = (-240, 240),
        Drag = 4.5f,
        ScaleOverLife = Dwindle,
    });

    /// <summary>A wide shower of coloured sparks.</summary>
    public static ParticleEmitter Firework() => Waiting(new(EffectArt.Spark, EffectArt.Dot, EffectArt.Spark)
    {
        Burst = 70,
        Life = (0.8f, 1.4f),
        Size = (22, 62),
        Speed = (500, 1700),
        Gravity = new Vector2(0, -520),
        Drag = 3,
        Colors = Festive,
        ScaleOverLife = Dwindle,
    });

    private static ParticleEmitter Waiting(ParticleSettings settings) => new(settings) { IgnoresLayout = true };

    private static ParticleEmitter Looping(ParticleSettings settings) =>
        new(settings) { IgnoresLayout = true, PlaysWhenEnabled = true };
}
