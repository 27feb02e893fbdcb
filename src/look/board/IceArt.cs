/*
 * Paints the ice that covers a shelf, and the counter and shard that go with it. Block keeps one
 * sprite for each pair of width and health, and paints it in two layers: the glassy block with its
 * cracks, then the snow and icicles over its top edge. All the coordinates of the block are those
 * of a shelf of full width, and are squeezed sideways to fit others.
 */
namespace Sorting.Look;

/// <summary>The block of ice over a frozen shelf, more cracked the less health it has left.</summary>
public static class IceArt
{
    /// <summary>
    /// Must equal the number of entries in Cracks, because the health is turned into a count of
    /// them.
    /// </summary>
    public const int Stages = 4;

    private static readonly Memo<(float, int), Sprite> Blocks = new();
    private static readonly Color Glaze = 0x4FC0FF;
    private static readonly Tone Snow = new(White, 0xEAF8FF, 0x9CD2F4, 0x3C8CC8);

    /// <summary>Drawn for a full shelf; the first shows at full health, and each loss adds the next.</summary>
    private static readonly string[] Cracks =
    [
        "M0,128L34,140L52,172",
        "M346,60L308,78L292,112M308,78L282,66M34,140L60,130",
        "M96,0L108,52L84,84L98,118M108,52L146,66M292,112L250,132L240,176M52,172L92,186L104,220",
        "M146,66L190,50L226,76L282,66M190,50L198,0M84,84L36,70L0,80M98,118L60,130M240,176L268,220M250,132L214,140M98,118L130,146",
    ];

    /// <summary>
    /// Each is centred on X with its tip at 22 + Length, so the first hangs down to 66.
    /// </summary>
    private static readonly (float X, float Length)[] Icicles = [(34, 44), (62, 26), (112, 34), (236, 28), (282, 50), (312, 30)];

    /// <summary>The plate behind the number of matches that the ice still takes.</summary>
    public static Sprite Counter { get; } = Art.Figure(86, 98, p =>
    {
        var hexagon = Svg("M0,-49l43,24v50l-43,24l-43,-24v-50Z");
        p.Shadow(hexagon, down: 6, blur: 5);
        // The widest stroke goes first and each later layer covers its inner part, which leaves
        // 3.5 of blue outside 5 of white.
        p.Stroke(hexagon, Blue.Ink, 17);
        p.Stroke(hexagon, White, 10);
        p.Gradient(hexagon, Blue.Light, Blue.Base, Blue.Deep);
    });

    public static Sprite Shard { get; } = Art.Figure(36, 44, p =>
    {
        var shard = Svg("M-4,-22L18,-4L6,22L-18,8Z");
        p.Stroke(shard, Snow.Ink, 3);
        p.Gradient(shard, White, Blue.Light);
        p.Fill(Svg("M-4,-22L2,2L-18,8Z"), White.WithAlpha(0.6f));
    }, overflow: 4);

    /// <summary>The ice for a shelf of some width, at a health from 1 to <see cref="Stages"/>.</summary>
    public static Sprite Block(float width, int health) =>
        Blocks.Get((width, health), () => Art.Sheet(width, ShelfArt.Height, p => Paint(p, health), overflow: 16));

    private static void Paint(Painter p, int health)
    {
        // A shelf 148 wide gives a factor of 148 / 344, about 0.43, while heights stay as they
        // are. It holds until the method ends, so it covers both layers.
        using var fitted = p.Stretched(p.Width / ShelfArt.Width, 1);
        // Health 4 takes one entry and health 1 takes all four. Health 0 would ask for a fifth and
        // throw.
        PaintBlock(p, Cracks[..(Stages - health + 1)]);
        PaintSnow(p);
    }

    private static void PaintBlock(Painter p, string[] cracks)
    {
        var block = Box(-2, -2, 348, 220, 24);
        p.Gradient(block, Glaze.WithAlpha(0.72f), Glaze.WithAlpha(0.42f), Glaze.WithAlpha(0.52f));
        // The bands of light and the cracks run past the block, so they are cut at its rounded
        // edge. The outlines come after the clip, to keep their full width.
        using (p.Clip(block))
        {
            p.Fill(Svg("M70,0h62L30,220h-62ZM150,0h18L66,220h-18ZM330,0h30L258,220h-30Z"), White.WithAlpha(0.2f));
            p.Fill(Svg("M0,150L54,186L40,220H0ZM346,120L296,176L316,220H346Z"), White.WithAlpha(0.3f));
            p.Stroke(Svg(string.Concat(cracks)), White.WithAlpha(0.85f), 3);
        }

        p.InnerShadow(block, White, down: 0, blur: 13);
        p.Stroke(block, 0x2878B8, 7);
        p.Stroke(Box(3, 3, 338, 210, 20), White.WithAlpha(0.9f), 4);
        p.Spark(26, 92, 17);
        p.Spark(262, 70, 12);
    }

    private static void PaintSnow(Painter p)
    {
        foreach (var (x, length) in Icicles)
        {
            var icicle = Svg($"M{x - 11},14L{x},{22 + length}L{x + 11},14Z");
            p.Stroke(icicle, 0x5FB0E4, 3);
            p.Gradient(icicle, White, 0xBFEBFF);
        }

        // Comes after the icicles to hide their flat tops: they start at 14 and the snow reaches
        // down to at least 18.
        var cap =
            Box(-6, -9, 356, 27, 13) + Oval(44, 10, 38, 17) + Oval(130, 6, 48, 18) + Oval(222, 12, 36, 14) + Oval(300, 8, 40, 19);
        p.Mould(cap, Snow, depth: 5, outline: 2);
    }
}
