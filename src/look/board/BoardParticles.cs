/*
 * Holds the settings for particles on a board, built once and shared by all who read them. Some
 * are copies of an earlier one, so a change to the source carries over wherever the copy sets no
 * value of its own. Static initialisers run from top to bottom, so the curves and each source must
 * stay above whatever reads them.
 */
namespace Sorting.Look;

/// <summary>What flies off the things on a board.</summary>
public static class BoardParticles
{
    private static readonly Curve Dwindle = new((0, 1), (1, 0.2f));
    /// <summary>
    /// Starts and ends at nothing and peaks at two fifths of the life, so a glint neither pops in
    /// nor is cut off.
    /// </summary>
    private static readonly Curve Twinkle = new((0, 0), (0.4f, 1), (1, 0));

    /// <summary>Something has been collected.</summary>
    public static ParticleSettings Sparks { get; } = new(EffectArt.Spark)
    {
        Burst = 12,
        Life = (0.35f, 0.65f),
        Size = (34, 66),
        Speed = (350, 800),
        Drag = 5,
        ScaleOverLife = Dwindle,
    };

    /// <summary>
    /// One ring that grows from a fifth of its size to the whole, from 68 to 340.
    /// </summary>
    public static ParticleSettings Shockwave { get; } = new(EffectArt.Ring)
    {
        Burst = 1,
        Life = 0.35f,
        Size = 340,
        Colors = [Sunlight],
        ScaleOverLife = new((0, 0.2f), (1, 1)),
    };

    /// <summary>
    /// An angle of 90 is straight up, so the shards fly upwards and outwards before the negative
    /// gravity pulls them down.
    /// </summary>
    public static ParticleSettings IceShards { get; } = new(IceArt.Shard)
    {
        Burst = 16,
        Life = (0.5f, 0.85f),
        Size = (30, 74),
        Speed = (250, 750),
        Direction = (20, 160),
        Rotation = (0, 360),
        Spin = (-400, 400),
        Gravity = new(0, -2800),
    };

    public static ParticleSettings Frost { get; } = new(EffectArt.Glow)
    {
        Burst = 8,
        Life = (0.35f, 0.55f),
        Size = (180, 300),
        Speed = (80, 260),
        Drag = 3,
        Colors = [0xE4F8FF],
        ScaleOverLife = new((0, 0.5f), (1, 1)),
    };

    /// <summary>A cleared shelf falls apart.</summary>
    public static ParticleSettings Splinters { get; } =
        IceShards with { Sprites = [ShelfArt.Splinter], Size = (50, 120), Burst = 12 };

    public static ParticleSettings Dust { get; } = Frost with { Colors = [Cream.Base] };

    /// <summary>A few glints that come and go where they are.</summary>
    public static ParticleSettings Glints { get; } = new(EffectArt.Spark)
    {
        Burst = 3,
        Capacity = 6,
        Life = (0.6f, 1),
        Size = (30, 56),
        ScaleOverLife = Twinkle,
    };

    /// <summary>The same without end, round a butterfly.</summary>
    public static ParticleSettings Glitter { get; } = Glints with { Burst = 0, Rate = 3, Speed = (10, 40) };
}
