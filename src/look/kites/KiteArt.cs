namespace Sorting.Look;

/// <summary>Kites, the lanes in which they race, and the medals that they win.</summary>
public static class KiteArt
{
    /// <summary>How far the finish and the start line lie from a lane's top and bottom edge, in canvas units.</summary>
    public const float FinishInset = FinishDepth * Art.Units, StartInset = StartHeight * Art.Units;

    private const float FinishDepth = 63;
    private const float StartHeight = 200;

    private static readonly Tone Silver = new(0xFFFFFF, 0xC8D2E4, 0x7C88A8, 0x343A58);
    private static readonly Tone Bronze = new(0xFFC48C, 0xDC8444, 0x9C4C20, 0x54240C);
    private static readonly Memo<Tone, Sprite> Kites = new();
    private static readonly Memo<Tone, Sprite> Lanes = new();

    /// <summary>For first, second and third place.</summary>
    public static IReadOnlyList<Sprite> Medals { get; } = [Medal("1", Yellow), Medal("2", Silver), Medal("3", Bronze)];

    /// <summary>A slack string, from the middle of its node's top edge to the middle of the bottom one.</summary>
    public static Sprite Twine { get; } = Art.Sheet(60, 300, p =>
    {
        var line = Svg("M30,0Q-6,160 30,300");
        p.Stroke(line, Blue.Ink.WithAlpha(0.35f), 6);
        p.Stroke(line, White, 3);
    }, overflow: 4);

    /// <summary>A diamond kite with a bowed tail. Its spars cross at the sprite's centre.</summary>
    public static Sprite Kite(Tone tone) => Kites.Get(tone, () => Art.Figure(150, 150, p => p.Kite(tone), overflow: 90));

    /// <summary>A strip of sky in a wooden frame, with a chequered finish and a dashed start.</summary>
    public static Sprite Lane(Tone sky) => Lanes.Get(sky, () => Art.Surface(230, 700, p => PaintLane(p, sky), overflow: 40));

    public static void Kite(this Painter p, Tone tone)
    {
        using var tilted = p.At(0, 0, degrees: -12);
        p.Stroke(Svg("M0,84C-6,112 30,104 34,126S14,146 26,156"), tone.Ink, 4);
        foreach (var (x, y, degrees, bow) in new[] { (12, 107, -50, Yellow), (33, 132, 14, tone) })
        {
            using (p.At(x, y, degrees: degrees))
                p.Mould(Symmetric("M-1,-2L15,-9V9L-1,2Z"), bow, depth: 2, outline: 2);
        }

        var sail = Svg("M0,-58L54,0L0,88L-54,0Z");
        p.Shadow(sail, down: 6, blur: 5, opacity: 0.3f);
        p.Mould(sail, tone, depth: 7, pattern: () =>
        {
            p.Gradient(Svg("M0,0V-58L54,0Z"), Cream.Light, Cream.Base);
            p.Gradient(Svg("M0,0V88L-54,0Z"), Yellow.Light, Yellow.Base);
            p.Stroke(Svg("M0,-58V88M-54,0H54"), tone.Ink.WithAlpha(0.7f), 3);
        });
    }

    private static void PaintLane(Painter p, Tone sky)
    {
        var lane = p.Area(40);
        p.Shadow(lane);
        p.Stroke(lane, Wood.Ink, 20);
        p.Stroke(lane, Wood.Base, 13);
        p.Gradient(lane, sky.Base, sky.Light, Color.Lerp(sky.Light, White, 0.8f));
        using (p.Clip(lane))
        {
            p.Cloud(p.Width * 0.17f, p.Height * 0.52f, 0.4f);
            p.Cloud(p.Width * 0.9f, p.Height * 0.24f, 0.36f);
            Chequers(p);
            p.Gradient(Oval(p.Width / 2, p.Height - 40, p.Width, 130), Green.Light, Green.Deep);
            p.Dash(Svg($"M0,{p.Height - StartHeight}H{p.Width}"), sky.Deep.WithAlpha(0.6f), 5);
        }

        p.InnerShadow(lane, sky.Ink.WithAlpha(0.5f), down: 6, blur: 6);
    }

    private static void Chequers(Painter p)
    {
        const float side = 23;
        p.Fill(Box(0, FinishDepth - side, p.Width, 2 * side), White);
        for (int i = 0; i * side < p.Width; i++)
            p.Fill(Box(i * side, FinishDepth - (i % 2 * side), side, side), Teal.Ink);
    }

    private static Sprite Medal(string place, Tone metal) => Art.Figure(100, 100, p =>
    {
        p.BothSides(() => p.Mould(Svg("M2,16L24,8L38,50L24,46L16,58Z"), Red, depth: 3, outline: 3));
        p.Shadow(Circle(0, -8, 40), down: 5, blur: 4);
        p.Mould(Circle(0, -8, 40), metal, depth: 6);
        p.Stroke(Circle(0, -8, 31), metal.Deep.WithAlpha(0.7f), 3);
        p.Text(place, 0, -9, 52, metal.Ink);
    });
}
