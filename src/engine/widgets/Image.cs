namespace Larkspin;

/// <summary>Shows a sprite: at its natural size unless given one, in proportion if given only a width or a height.</summary>
public class Image(Sprite? sprite = null) : Graphic
{
    private readonly SpriteSlot _slot = new();

    public Sprite? Sprite { get; set => Reshape(ref field, value); } = sprite;

    /// <summary>Fits the sprite inside the rectangle, towards the pivot, instead of stretching it.</summary>
    public bool PreserveAspect { get; set; }

    /// <summary>The share that is shown from the left, from 0 to 1.</summary>
    public float Fill { get; set; } = 1;

    protected override float NaturalWidth =>
        Sprite is { Sizing: SpriteSizing.Scale } && FixedHeight is { } height ? height * Aspect : Sprite?.Size.X ?? 0;

    protected override float NaturalHeight =>
        Sprite is { Sizing: SpriteSizing.Scale } && FixedWidth is { } width ? width / Aspect : Sprite?.Size.Y ?? 0;

    private float Aspect => Sprite is null ? 1 : Sprite.Size.X / Sprite.Size.Y;

    /// <summary>The part of a rectangle that the sprite covers.</summary>
    internal Rect Fitted(Rect rect)
    {
        if (!PreserveAspect)
            return rect;

        var size = new Vector2(Aspect, 1) * Math.Min(rect.Width / Aspect, rect.Height);
        return new Rect(rect.Min + ((rect.Size - size) * Pivot), size);
    }

    protected internal override void Draw(DrawList list, Rect rect)
    {
        if (Sprite is not null && Fill > 0)
            list.Draw(_slot, Sprite, Fitted(rect), Color, Fill < 1 ? new Cut(CutKind.FromLeft, Fill) : default);
    }
}
