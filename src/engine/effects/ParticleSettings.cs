namespace Larkspin;

/// <summary>What an emitter throws and how it flies, in canvas units and in degrees anticlockwise from the right.</summary>
public sealed record ParticleSettings(params Sprite[] Sprites)
{
    private static readonly Curve Constant = new((0, 1));
    private static readonly Curve FadeInAndOut = new(Ease.Linear, (0, 0), (0.08f, 1), (0.6f, 1), (1, 0));

    /// <summary>How many are thrown at once when it is played.</summary>
    public int Burst { get; init; }

    /// <summary>How many a second follow, for <see cref="Duration"/>.</summary>
    public float Rate { get; init; }

    public float Duration { get; init; } = float.PositiveInfinity;

    public int Capacity { get; init; } = 128;

    public FloatRange Life { get; init; } = 1;

    /// <summary>The longer side of each.</summary>
    public FloatRange Size { get; init; } = 40;

    public FloatRange Speed { get; init; }

    public FloatRange Direction { get; init; } = new(0, 360);

    public FloatRange Rotation { get; init; }

    /// <summary>Degrees a second.</summary>
    public FloatRange Spin { get; init; }

    /// <summary>Turns a second about its own width, as paper flutters.</summary>
    public FloatRange Flutter { get; init; }

    /// <summary>How far along its direction each starts, from a random point of the emitter's rectangle.</summary>
    public FloatRange Radius { get; init; }

    public Vector2 Gravity { get; init; }

    /// <summary>The rate a second at which speed is lost.</summary>
    public float Drag { get; init; }

    public Color[] Colors { get; init; } = [Color.White];

    /// <summary>Over each one's life, from time 0 to 1.</summary>
    public Curve ScaleOverLife { get; init; } = Constant;

    public Curve AlphaOverLife { get; init; } = FadeInAndOut;

    /// <summary>Leaves them where they were thrown when the emitter moves on, as a trail.</summary>
    public bool StaysBehind { get; init; }
}

/// <summary>A number to be drawn from between two bounds.</summary>
public readonly record struct FloatRange(float Min, float Max)
{
    public static implicit operator FloatRange(float value) => new(value, value);

    public static implicit operator FloatRange((float Min, float Max) bounds) => new(bounds.Min, bounds.Max);

    public float Pick(RandomSource random) => random.Range(Min, Max);
}
