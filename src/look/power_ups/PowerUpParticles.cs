/*
 * Holds the emitter settings for power-up effects as shared objects, built together when the class
 * is first initialised. Building them also reads the sprites of PowerUpArt, EffectArt and Icons,
 * so that art is painted or loaded by then. The settings only describe the particles; whatever
 * emitter takes them does the moving.
 */
namespace Sorting.Look;

/// <summary>What flies about while a power-up acts.</summary>
public static class PowerUpParticles
{
    /// <summary>
    /// A particle starts at 0.6 of its size, is full at 15% of its life and ends at 0.3; with a
    /// life of 0.6 seconds the peak comes at 0.09. Keep this field above the settings that read it:
    /// static initialisers run in textual order, so a lower one would still be unset.
    /// </summary>
    private static readonly Curve Dwindle = new((0, 0.6f), (0.15f, 1), (1, 0.3f));

    /// <summary>Glints flung outwards; on a turning emitter they fly in a spiral.</summary>
    public static ParticleSettings Gust { get; } = new(EffectArt.Spark)
    {
        Rate = 80,
        Life = (0.5f, 0.9f),
        Size = (30, 84),
        Radius = (140, 420),
        Speed = (260, 620),
        Colors = [White, Yellow.Light, Blue.Light],
        ScaleOverLife = Dwindle,
    };

    /// <summary>Rings that close in on a magnet.</summary>
    public static ParticleSettings Field { get; } = new(EffectArt.Ring)
    {
        Burst = 1,
        Rate = 4.5f,
        Capacity = 8,
        Life = 0.7f,
        Size = 1000,
        Colors = [Blue.Light],
        ScaleOverLife = new(Ease.InQuad, (0, 1), (1, 0.2f)),
        AlphaOverLife = new(Ease.Linear, (0, 0), (0.6f, 0.8f), (1, 0)),
    };

    public static ParticleSettings Snow { get; } = new(PowerUpArt.Snowflake, PowerUpArt.Snowflake, EffectArt.Spark)
    {
        Rate = 46,
        Life = (0.6f, 1.1f),
        Size = (36, 104),
        Radius = (90, 190),
        Speed = (200, 620),
        Spin = (-160, 160),
        Drag = 2,
        Gravity = new(0, -500),
        ScaleOverLife = Dwindle,
        StaysBehind = true,
    };

    /// <summary>A jet of sparks to the right.</summary>
    public static ParticleSettings Beam { get; } = new(EffectArt.Spark, EffectArt.Glow)
    {
        Burst = 2,
        Rate = 130,
        Duration = 0.45f,
        Size = (50, 110),
        Speed = Stage.UnitsPerWorldUnit / 0.075f,
        Direction = (-1.2f, 1.2f),
        Radius = (0, 60),
        Spin = (-300, 300),
        Colors = [White, Yellow.Light, Purple.Light],
        AlphaOverLife = new(Ease.Linear, (0, 1), (0.85f, 1), (1, 0)),
    };

    /// <summary>Glints that spray to the right and fall.</summary>
    public static ParticleSettings Spray { get; } = new(EffectArt.Spark, Icons.Star)
    {
        Rate = 16,
        Life = (0.6f, 1),
        Size = (40, 84),
        Speed = (500, 950),
        Direction = (10, 65),
        Spin = (-200, 200),
        Gravity = new(0, -1300),
        ScaleOverLife = Dwindle,
    };
}
