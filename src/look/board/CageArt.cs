/*
 * Paints two sprites in one shared frame, so that their bars line up when an item is shown between
 * them.
 */
namespace Sorting.Look;

/// <summary>The domed steel cage round an item that cannot be moved, in two halves with the item between them.</summary>
public static class CageArt
{
    private const float Width = 114;
    private const float Height = 170;

    private static readonly Tone Steel = new(0xF4F7FC, 0xA9B4C8, 0x5C6682, 0x242840);
    /// <summary>
    /// The curve peaks at about -148, from (2 × -96 + 6 × -165) / 8. The inner bars end at the same
    /// height, so move them together.
    /// </summary>
    private static readonly Shape Dome = Svg("M-50,0V-96C-50,-165 50,-165 50,-96V0");

    public static Sprite Back { get; } = Standing(p =>
    {
        p.Fill(Dome, Steel.Ink.WithAlpha(0.3f));
        p.Stroke(Svg("M-36,0V-98Q-36,-138 0,-148Q36,-138 36,-98V0M0,0V-148"), Steel.Deep, 4);
    });

    public static Sprite Front { get; } = Standing(p =>
    {
        p.Mould(Circle(0, -159, 9).Thickened(5), Steel, depth: 2, outline: 2);
        foreach (var bars in (Shape[])[Svg("M-23,0V-100Q-23,-138 0,-148Q23,-138 23,-100V0"), Dome])
        {
            p.Shadow(bars.Thickened(5), down: 4, blur: 3, opacity: 0.3f);
            p.Mould(bars.Thickened(6), Steel, depth: 2, outline: 1.6f);
        }

        p.Mould(Box(-55, -104, 110, 9, 4), Steel, depth: 2, outline: 2.5f);
        p.Mould(Box(-57, -8, 114, 16, 7), Steel, depth: 4, outline: 2.5f);
    });

    /// <summary>
    /// Puts the origin in the middle of the bottom edge, so heights are negative. The base plate
    /// reaches 8 below it, into the overflow.
    /// </summary>
    private static Sprite Standing(Action<Painter> paint) => Art.Sheet(Width, Height, p =>
    {
        using (p.At(Width / 2, Height))
            paint(p);
    }, overflow: 14);
}
