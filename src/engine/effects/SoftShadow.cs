using System.Runtime.CompilerServices;

namespace Larkspin;

/// <summary>An image's blurred silhouette, as a shadow or a glow. It goes just before the image, in the same rectangle.</summary>
public sealed class SoftShadow(Image source, float blur) : Graphic
{
    private static readonly ConditionalWeakTable<Sprite, Dictionary<float, Sprite>> Silhouettes = [];

    private readonly SpriteSlot _slot = new();
    private (Sprite Source, Sprite Silhouette)? _shown;

    /// <summary>How far it reaches beyond the image, besides the blur. It is cheap to animate.</summary>
    public float Spread { get; set; }

    protected override float NaturalWidth => source.Width;

    protected override float NaturalHeight => source.Height;

    protected internal override void Draw(DrawList list, Rect rect)
    {
        if (source.Sprite is not { } sprite || rect.IsEmpty)
            return;
        if (_shown?.Source != sprite)
            _shown = (sprite, SilhouetteOf(sprite, blur));

        var place = source.Fitted(rect);
        var spread = Matrix3x2.CreateScale(Vector2.One + (new Vector2(2 * Spread) / place.Size), place.Center);
        list.Draw(_slot, _shown.Value.Silhouette, place, Color, spread * list.NodeMatrix);
    }

    private static Sprite SilhouetteOf(Sprite sprite, float blur)
    {
        var known = Silhouettes.GetOrCreateValue(sprite);
        lock (known)
            return known.TryGetValue(blur, out var silhouette) ? silhouette : known[blur] = sprite.Silhouette(blur);
    }
}
