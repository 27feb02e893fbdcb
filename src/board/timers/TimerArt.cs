/*
 * Draws the timer's two fills, red and ice, at one size and corner radius, so that either fits the
 * same window.
 */
using static Sorting.Look.Shape;

namespace Sorting.Board;

/// <summary>What can fill the window of the level's timer.</summary>
internal static class TimerArt
{
    private const float Width = 270;
    private const float Height = 102;
    private const float Radius = 38;

    public static Sprite Warning { get; } = Art.Sheet(Width, Height, p =>
    {
        p.Gradient(p.Area(Radius), Red.Deep, Red.Base);
        p.InnerShadow(p.Area(Radius), Red.Light, down: 0, blur: 10);
    }, overflow: 0);

    public static Sprite Frost { get; } = Art.Sheet(Width, Height, p =>
    {
        var pane = p.Area(Radius);
        p.Gradient(pane, Blue.Light, Blue.Base);
        // The last streak starts at x 240 to 260, within the corner that curves from 232 on, and
        // would stick out without the clip.
        using (p.Clip(pane))
            p.Fill(Svg("M96,0h34L84,102h-34ZM142,0h11L107,102h-11ZM240,0h20L214,102h-20Z"), White.WithAlpha(0.3f));
        p.InnerShadow(pane, White, down: 0, blur: 8);
    }, overflow: 0);
}
