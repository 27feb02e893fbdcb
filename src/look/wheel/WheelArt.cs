namespace Sorting.Look;

/// <summary>
/// The wheel of fortune in pieces: a face that turns, and the ring, hub, bulbs and pin that do not.
/// Face, ring and hub are all centred on the axle, and at their natural sizes they fit together.
/// </summary>
public static class WheelArt
{
    public const int Segments = 8;
    public const int Bulbs = 16;

    /// <summary>Distances from the axle, in canvas units.</summary>
    public const float BulbOrbit = BulbRadius * Art.Units, PrizeOrbit = 274 * Art.Units;

    /// <summary>Where the centre of the pin's head, on which it swings, stands above the axle, in canvas units.</summary>
    public const float PinHeight = 452 * Art.Units;

    private const float RingRadius = 420;
    private const float FaceRadius = 358;
    private const float BulbRadius = (RingRadius + FaceRadius) / 2;

    private static readonly Tone[] SegmentTones = [Red, Cream, Blue, Cream, Green, Cream, Purple, Cream];

    /// <summary>Segment 0 is at the top; the others follow clockwise.</summary>
    public static Sprite Face { get; } = Art.Figure(2 * FaceRadius, 2 * FaceRadius, p => PaintFace(p, SegmentTones), overflow: 6);

    /// <summary>Lies over the face and its prizes.</summary>
    public static Sprite Ring { get; } = Art.Figure(2 * RingRadius, 2 * RingRadius, p => PaintRing(p, outline: 7), overflow: 80);

    public static Sprite Hub { get; } = Art.Figure(176, 176, PaintHub, overflow: 40);

    /// <summary>The sprite's centre is the centre of the pin's head.</summary>
    public static Sprite Pin { get; } = Art.Figure(120, 232, PaintPin, overflow: 40);

    /// <summary>The wooden foot, whose upper half the wheel hides.</summary>
    public static Sprite Stand { get; } = Art.Figure(520, 340, PaintStand, overflow: 50);

    /// <summary>A lit bulb, to lay over one of the ring's sockets.</summary>
    public static Sprite LitBulb { get; } = Art.Figure(100, 100, p =>
    {
        p.Glow(0, 0, 50, Sunlight);
        p.Spark(0, 0, 40);
        p.Fill(Circle(0, 0, 16), White);
    }, overflow: 0);

    /// <summary>A veil of light over segment 0, the size of the face.</summary>
    public static Sprite Highlight { get; } = Art.Figure(2 * FaceRadius, 2 * FaceRadius, p =>
    {
        p.Gradient(Wedge, White.WithAlpha(0.7f), White.WithAlpha(0.2f));
        p.Stroke(Wedge, White, 10, blur: 4);
    });

    /// <summary>The whole wheel, small and without prizes.</summary>
    public static Sprite Icon { get; } = Art.Figure(100, 100, p =>
    {
        using var fitted = p.At(0, 0, scale: 50 / RingRadius);
        PaintFace(p, [Red, Yellow, Blue, Cream, Green, Yellow, Purple, Cream]);
        PaintRing(p, outline: 22);
        PaintHub(p);
        using (p.At(0, -RingRadius, scale: 1.3f))
            PaintPin(p);
    });

    private static Shape Wedge
    {
        get
        {
            var (sin, cos) = MathF.SinCos(MathF.PI / Segments);
            var (x, y) = (FaceRadius * sin, -FaceRadius * cos);
            return Svg($"M0,0L{-x},{y}A{FaceRadius},{FaceRadius} 0 0 1 {x},{y}Z");
        }
    }

    public static Tone ToneOf(int segment) => SegmentTones[segment];

    private static void PaintFace(Painter p, Tone[] tones)
    {
        for (int i = 0; i < Segments; i++)
        {
            using var turned = p.At(0, 0, degrees: i * 360f / Segments);
            p.Gradient(Wedge, tones[i].Base, tones[i].Light);
            p.Stroke(Wedge, Yellow.Ink, 6);
        }
    }

    private static void PaintRing(Painter p, float outline)
    {
        var ring = Circle(0, 0, RingRadius) - Circle(0, 0, FaceRadius);
        p.Shadow(ring, down: 18, blur: 18, opacity: 0.5f);
        p.Mould(ring, Yellow.Inked, depth: 10, outline);
        for (int i = 0; i < Bulbs; i++)
        {
            using var turned = p.At(0, 0, degrees: i * 360f / Bulbs);
            p.Mould(Circle(0, -BulbRadius, 16), (i % 2 == 0 ? Cream : Red) with { Ink = Yellow.Ink }, depth: 4);
        }
    }

    private static void PaintStand(Painter p)
    {
        var post = Svg("M-70,-170H70L170,130H-170Z");
        var foot = Box(-260, 116, 520, 54, 24);
        p.Shadow(foot, down: 14, blur: 12, opacity: 0.5f);
        p.Mould(post, Wood, depth: 14, outline: 6, pattern: () => p.Grain(post));
        p.Mould(foot, Wood, depth: 10, outline: 6, pattern: () => p.Grain(foot));
    }

    private static void PaintHub(Painter p)
    {
        p.Shadow(Circle(0, 0, 84), down: 11, blur: 8);
        p.Mould(Circle(0, 0, 84), Yellow, depth: 13, outline: 6);
        p.Mould(Circle(0, 0, 52), Red, depth: 10);
        p.Picture("star", 0, -2, 68, style: PictureStyle.Prop with { Ink = Red.Ink });
    }

    private static void PaintPin(Painter p)
    {
        var pin = Svg("M0,114L-50,27A57,57 0 1 1 50,27Z");
        p.Shadow(pin, down: 11, blur: 8);
        p.Mould(pin, Red, depth: 12, outline: 6);
        p.Fill(Circle(0, 0, 18), White);
    }
}
