namespace Sorting.Board;

/// <summary>A kind of thing that flies to a counter: how it looks and sounds, and how hard it hits.</summary>
public sealed record FlyingItem(Sprite Sprite, float Side, AudioData CollectSound, float TargetScale = 1.2f)
{
    public static FlyingItem Star { get; } = new(Icons.Star, 96, new(Sounds.Star));

    public static FlyingItem Shard { get; } = new(Icons.Shard, 90, new(Sounds.Gem) { delayBetweenSounds = 0.1f });

    public static FlyingItem Butterfly { get; } = new(Icons.Butterfly, 110, new(Sounds.Sparkle))
    {
        AppearSound = new(Sounds.Butterfly),
    };

    public static FlyingItem Time { get; } = new(Pictures.Icon("alarm_clock", White), 120, new(Sounds.Reward), TargetScale: 1.1f)
    {
        AppearSound = new(Sounds.Whoosh),
        IsTime = true,
    };

    public AudioData? AppearSound { get; init; }

    /// <summary>Its target glows as well as swells.</summary>
    public bool IsTime { get; init; }
}
