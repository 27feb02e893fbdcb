namespace Sorting.Board;

/// <summary>What a matched item bursts into: a golden flash, a shockwave, one big glint and flying sparks.</summary>
internal sealed class MatchBurst : Node
{
    private static readonly Curve Swelling = new(Ease.OutQuad, (0, 0.25f), (1, 1));
    private static readonly Curve Flaring = new(Ease.OutQuad, (0, 0.2f), (0.3f, 1), (1, 0));
    private static readonly Curve Dying = new(Ease.InQuad, (0, 1), (1, 0));

    private static readonly ParticleSettings Flash = new(EffectArt.Glow)
    {
        Burst = 1,
        Life = 0.45f,
        Size = 480,
        Colors = [0xFFE070],
        AlphaOverLife = Dying,
    };

    private static readonly ParticleSettings Rays = new(EffectArt.Rays)
    {
        Burst = 1,
        Life = 0.45f,
        Size = 520,
        Rotation = (0, 360),
        Spin = 60,
        Colors = [Sunlight],
        ScaleOverLife = Swelling,
        AlphaOverLife = Dying,
    };

    private static readonly ParticleSettings Shockwave = new(EffectArt.Ring)
    {
        Burst = 1,
        Life = 0.32f,
        Size = 280,
        Colors = [Ivory],
        ScaleOverLife = Swelling,
        AlphaOverLife = Dying,
    };

    private static readonly ParticleSettings BigSpark = new(EffectArt.Spark)
    {
        Burst = 1,
        Life = 0.35f,
        Size = 200,
        Spin = (-120, 120),
        ScaleOverLife = Flaring,
    };

    private static readonly ParticleSettings Sparkles = new(EffectArt.Spark)
    {
        Burst = 9,
        Life = (0.4f, 0.7f),
        Size = (30, 68),
        Speed = (450, 1050),
        Drag = 4.5f,
        Radius = 30,
        Gravity = new(0, -500),
        Spin = (-180, 180),
        Colors = [White, White, Yellow.Light],
        ScaleOverLife = Dying,
    };

    private readonly ParticleEmitter[] _effects = [new(Flash), new(Rays), new(Shockwave), new(BigSpark), new(Sparkles)];

    public MatchBurst() => AddRange(_effects);

    public void Play(Vector2 stagePosition)
    {
        StagePosition = stagePosition;
        Array.ForEach(_effects, effect => effect.Play());
    }
}
