namespace Sorting.Look;

/// <summary>A soft, round light behind something.</summary>
public sealed class Glow : Image
{
    public Glow(float diameter, Color? color = null) : base(EffectArt.Glow) =>
        (Size, Color, IgnoresLayout) = (new Vector2(diameter), color ?? Sunlight, true);
}
