using SkiaSharp;

namespace Sorting.Look;

/// <summary>The looks of one kind of item. All share one box and stand on its bottom edge, so one can replace another.</summary>
public sealed class ItemArt
{
    public const float Width = 103;
    public const float Height = 132;

    private const float BackWidth = 84;
    private const float BackHeight = 92;

    private static readonly Memo<(string, bool), ItemArt> Kinds = new();
    private static readonly PictureStyle Fresh =
        new(Outline: 2, Tint: new(Saturation: 1.08f, Brightness: 1.03f)) { Ink = 0x3A1A0C };
    private static readonly PictureStyle Veiled = new(Outline: 4, Tint: Tint.Solid(0x2B2350)) { Ink = 0xC9BCFF };

    private readonly Memo<Color, Sprite> _backs = new();
    private readonly Lazy<SKSize> _fitted;
    private readonly string _picture;
    private readonly bool _mystery;

    private ItemArt(string picture, bool mystery)
    {
        (_picture, _mystery) = (picture, mystery);
        Pictures.LoadAhead(picture);
        _fitted = new(() => Pictures.Fit(picture, Width, Height));
        Front = Standing(p => PaintStanding(p, Width, Height, Style), overflow: 14);
        Lifted = Standing(p => PaintAloft(p, Style with { Outline = 4.2f, Ink = White, Shadow = 14 }), overflow: 44);
        Matched = Art.Figure(Width, Height, PaintMatched, overflow: 8);
        Halo = Standing(PaintHalo, overflow: 36);
    }

    /// <summary>In a slot, ready to be picked up.</summary>
    public Sprite Front { get; }

    /// <summary>In the air, with a white outline and its shadow far below.</summary>
    public Sprite Lifted { get; }

    /// <summary>As it vanishes in a match: outlined in white, and centred on its picture's middle.</summary>
    public Sprite Matched { get; }

    /// <summary>A glow in the item's outline, to go behind it.</summary>
    public Sprite Halo { get; }

    /// <summary>How far above its foot the middle of the picture is, in canvas units.</summary>
    public float CentreHeight => Fitted.Height / 2 * Art.Units;

    /// <summary>The size of the back look as a share of the front look's.</summary>
    public float BackScale => Pictures.Fit(_picture, BackWidth, BackHeight).Height / Fitted.Height;

    private SKSize Fitted => _fitted.Value;

    private PictureStyle Style => _mystery ? Veiled : Fresh;

    /// <summary>A mystery item shows only its outline, under a question mark.</summary>
    public static ItemArt Of(string picture, bool mystery = false) => Kinds.Get((picture, mystery), () => new(picture, mystery));

    /// <summary>Waiting on the step: smaller, never outlined, and sunk into the shelf's shadow by the given shade.</summary>
    public Sprite Back(Color shade) => _backs.Get(shade, () => Standing(p =>
    {
        float brightness = Math.Max(0.01f, Math.Min(shade.R, Math.Min(shade.G, shade.B)));
        var cast = (new Vector3(shade.R, shade.G, shade.B) - new Vector3(brightness)) / 2;
        using (p.Tinted(new(Saturation: 0.5f, brightness, 0.10f + cast.X, 0.055f + cast.Y, 0.04f + cast.Z, shade.A)))
            PaintStanding(p, BackWidth, BackHeight, _mystery ? Veiled : null);
    }, overflow: 14));

    private static Sprite Standing(Action<Painter> paint, float overflow) => Art.Sheet(Width, Height, p =>
    {
        using (p.At(Width / 2, Height))
            paint(p);
    }, overflow);

    private void PaintStanding(Painter p, float width, float height, PictureStyle? style)
    {
        p.Stand(_picture, 0, 0, width, height, style);
        PaintSign(p, Pictures.Fit(_picture, width, height));
    }

    private void PaintAloft(Painter p, PictureStyle style)
    {
        p.Picture(_picture, SKRect.Create(-Fitted.Width / 2, -Fitted.Height, Fitted.Width, Fitted.Height), style);
        PaintSign(p, Fitted);
    }

    private void PaintMatched(Painter p)
    {
        using (p.At(0, Fitted.Height / 2))
            PaintAloft(p, Style with { Outline = 4, Ink = White });
    }

    private void PaintHalo(Painter p)
    {
        p.Glow(0, -Fitted.Height / 2, 86, Yellow.Light);
        using (p.Tinted(Tint.Solid(0xFFFBD0)))
            PaintAloft(p, new(Outline: 7));
    }

    private void PaintSign(Painter p, SKSize picture)
    {
        float size = Math.Max(picture.Height, picture.Width) * 0.72f;
        if (_mystery)
            p.Text("?", 0, -picture.Height * 0.48f, size, 0x161030, 0xFFF88A, Yellow.Base);
    }
}
