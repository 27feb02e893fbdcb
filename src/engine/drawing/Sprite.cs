using SkiaSharp;

namespace Larkspin;

/// <summary>
/// A picture given as the way to paint it, so that it can be baked sharp at any size. The painter works y down in the
/// sprite's own units, on any thread and possibly more than once, and may paint up to <paramref name="overflow"/> outside.
/// </summary>
/// <param name="units">Canvas units to one of the sprite's own.</param>
public sealed class Sprite(Vector2 size, Action<SKCanvas, SKSize> paint, float overflow = 0, float units = 1)
{
    private Task? _rehearsal;

    /// <summary>Its natural size in canvas units.</summary>
    public Vector2 Size => size * units;

    public float Overflow => overflow * units;

    public SpriteSizing Sizing { get; init; }

    /// <summary>It paints nothing outside the ellipse that fits its rectangle, so a turned copy is drawn only inside.</summary>
    public bool IsRound { get; init; }

    /// <summary>It will not be shown again once it has left the screen, as a line of text that has changed.</summary>
    internal bool IsFleeting { get; init; }

    /// <summary>Paints it over a rectangle of a Skia canvas, for use inside another sprite.</summary>
    public void Paint(SKCanvas canvas, SKRect place)
    {
        var area = Sizing == SpriteSizing.Repaint ? new Vector2(place.Width, place.Height) / units : size;
        int depth = canvas.Save();
        canvas.Translate(place.Left, place.Top);
        canvas.Scale(place.Width / area.X, place.Height / area.Y);
        paint(canvas, new SKSize(area.X, area.Y));
        canvas.RestoreToCount(depth);
    }

    /// <summary>Has an idle core go through the painting once, without pixels, so that its first bake is quicker.</summary>
    public void Rehearse() => _rehearsal ??= Task.Run(() =>
    {
        using var nowhere = new SKNoDrawCanvas(1, 1);
        Paint(nowhere, SKRect.Create(Size.X, Size.Y));
    });

    /// <summary>Its outline in white, blurred by that many canvas units.</summary>
    public Sprite Silhouette(float blur = 0) => new(Size, (canvas, area) =>
    {
        using var white = SKColorFilter.CreateBlendMode(SKColors.White, SKBlendMode.SrcIn);
        using var softness = blur > 0 ? SKImageFilter.CreateBlur(blur, blur) : null;
        using var layer = new SKPaint { ColorFilter = white, ImageFilter = softness };
        canvas.SaveLayer(layer);
        Paint(canvas, SKRect.Create(area));
    }, Overflow + (3 * blur))
    { Sizing = Sizing };

    /// <summary>The same picture out of focus, and no larger for it.</summary>
    public Sprite Blurred(float blur) => new(Size, (canvas, area) =>
    {
        using var softness = SKImageFilter.CreateBlur(blur, blur, SKShaderTileMode.Clamp, null, SKRect.Create(area));
        using var layer = new SKPaint { ImageFilter = softness };
        canvas.SaveLayer(layer);
        Paint(canvas, SKRect.Create(area));
    })
    { Sizing = Sizing };

    /// <summary>How far it may paint outside when it is shown at a size.</summary>
    internal Vector2 OverflowAt(Vector2 shown) =>
        Sizing == SpriteSizing.Repaint ? new Vector2(Overflow) : shown / Size * Overflow;
}

public enum SpriteSizing
{
    /// <summary>The natural picture is scaled to the node.</summary>
    Scale,

    /// <summary>It is painted afresh at the node's size, so corners and edges stay as drawn, as in a sliced image.</summary>
    Repaint,
}
