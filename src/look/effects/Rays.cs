/*
 * Shows the sunburst picture at a fixed diameter and advances its angle by elapsed time.
 */
namespace Sorting.Look;

/// <summary>A slowly turning sunburst behind a prize.</summary>
public sealed class Rays : Image, IUpdatable
{
    public Rays(float diameter, Color? color = null) : base(EffectArt.Rays) =>
        (Size, Color, IgnoresLayout) = (new Vector2(diameter), color ?? Sunlight, true);

    public float DegreesPerSecond { get; set; } = -14;

    /// <summary>
    /// The remainder keeps its sign, so at -14 the angle falls towards -360 and wraps to 0.
    /// </summary>
    public void Update(float deltaTime) => Rotation = (Rotation + (DegreesPerSecond * deltaTime)) % 360;
}
