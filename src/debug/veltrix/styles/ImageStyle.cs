namespace Veltrix;

/// <summary>A colour for an image and, if it has one, a sprite.</summary>
public sealed record ImageStyle
{
    public Sprite? sprite { get; init; }

    public Color color { get; init; } = Color.White;

    /// <summary>How many times finer than drawn the border of a sliced sprite is shown.</summary>
    public float pixelsPerUnitMultiplier { get; init; } = 1;

    public void ApplyStylingToImage(ImageNode image)
    {
        image.Sprite = sprite ?? image.Sprite;
        if (ImageNode.HasBorder(sprite))
            (image.Type, image.PixelsPerUnitMultiplier) = (ImageType.Sliced, pixelsPerUnitMultiplier);
        image.Color = color;
    }
}
