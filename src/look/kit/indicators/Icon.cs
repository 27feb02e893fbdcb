namespace Sorting.Look;

/// <summary>A sprite fitted into a square.</summary>
public class Icon : Image
{
    public Icon(Sprite? sprite, float side = 128) : base(sprite) => (Size, PreserveAspect) = (new Vector2(side), true);
}
