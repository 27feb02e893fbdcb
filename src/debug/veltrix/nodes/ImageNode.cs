using SkiaSharp;

namespace Veltrix;

/// <summary>A sprite in a colour or, with no sprite, a rectangle of that colour.</summary>
public sealed class ImageNode : Node
{
    private readonly Box _plain = new Box(Color.White).Stretch();
    private readonly Larkspin.Image _picture = new Larkspin.Image().Stretch();

    public ImageNode() => this.Stretch().With(_plain, _picture);

    public Sprite? Sprite { get; set => Redraw(ref field, value); }

    public ImageType Type { get; set => Redraw(ref field, value); }

    public float PixelsPerUnitMultiplier { get; set => Redraw(ref field, value); } = 1;

    public Color Color { get; set => Recolour(ref field, value); } = Color.White;

    /// <summary>Multiplies the colour, as a pressed button does.</summary>
    public Color Tint { get; set => Recolour(ref field, value); } = Color.White;

    /// <summary>A sprite that is painted afresh at each size keeps its edges, which is what slicing is for.</summary>
    public static bool HasBorder(Sprite? sprite) => sprite?.Sizing == SpriteSizing.Repaint;

    private static Sprite Repainted(Sprite sprite, float fineness, SpriteSizing sizing) => new(
        sprite.Size,
        (canvas, area) => sprite.Paint(canvas, SKRect.Create(area)),
        sprite.Overflow,
        units: 1 / fineness)
    { Sizing = sizing };

    private void Redraw<T>(ref T stored, T value)
    {
        stored = value;
        _plain.Active = Sprite is null;
        _picture.Sprite = Sprite is null || !HasBorder(Sprite) ? Sprite
            : Type == ImageType.Sliced ? Repainted(Sprite, PixelsPerUnitMultiplier, SpriteSizing.Repaint)
            : Repainted(Sprite, fineness: 1, SpriteSizing.Scale);
    }

    private void Recolour(ref Color stored, Color value)
    {
        stored = value;
        _plain.Color = _picture.Color = Color * Tint;
    }
}

/// <summary>Whether a sprite's border is stretched with the rest of it, or keeps its width.</summary>
public enum ImageType { Simple, Sliced }
