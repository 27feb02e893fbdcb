namespace Sorting.Screens;

/// <summary>What a prize leaves as it is taken: a shockwave, its amount and, in green, what an ad added to it.</summary>
public static class RewardCollectEffect
{
    private const float RiseSeconds = 1;
    private const float Rise = 100;
    private const float Lifetime = 1.1f;

    /// <summary>Small enough that the extra amount, set that little lower, stands below the amount and not over it.</summary>
    private const float PlusSize = 60;

    private static readonly Vector2 ExtraOffset = new(50, -50);
    private static readonly Color ExtraColor = 0x00FF00;
    private static readonly AudioData AudioDataRewardCollect = new(Sounds.Coin);

    /// <summary>The effect is put beside the prize, not inside it, so that it does not fade with the prize.</summary>
    public static void PlayRewardVFX(Node layer, Vector2 position, int amount, int multiplier)
    {
        var shockwave = new Image(EffectArt.Ring) { Color = Sunlight, Scale = new Vector2(0.2f) }.Sized(560, 560);
        Spawn(layer, shockwave, position);
        shockwave.ScaleTo(1, RiseSeconds / 2).Ease(Ease.OutCubic);
        Spawn(layer, Plus(amount, White), position);
        if (multiplier > 1)
            Spawn(layer, Plus((long)amount * (multiplier - 1), ExtraColor), position + ExtraOffset);
        AudioDataRewardCollect.Play();
    }

    private static Label Plus(long amount, Color color) =>
        new(TextStyles.Outlined(PlusSize, Ink) with { Color = color, Foot = color }, $"+{amount}");

    private static void Spawn(Node layer, Node effect, Vector2 position)
    {
        layer.Add(effect.At(position.X, position.Y));
        effect.FadeTo(0, RiseSeconds);
        effect.MoveBy(new Vector2(0, Rise), RiseSeconds);
        effect.After(Lifetime, effect.Destroy);
    }
}
