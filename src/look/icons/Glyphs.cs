/*
 * Draws small line signs as embossed tubes in a tone's ink, each made once per path and tone by
 * the shared Glyph method.
 */
namespace Sorting.Look;

/// <summary>White signs for buttons and badges, outlined in the ink of the tone that they sit on.</summary>
public static class Glyphs
{
    /// <summary>
    /// The width is not in the key, so a path has to keep one width; a second width would get the
    /// sprite made first.
    /// </summary>
    private static readonly Memo<(string, Tone), Sprite> Made = new();

    public static Sprite Cross(Tone on) => Glyph("M-17,-17L17,17M17,-17L-17,17", 15, on);

    public static Sprite Plus(Tone on) => Glyph("M-18,0H18M0,-18V18", 14, on);

    public static Sprite Tick(Tone on) => Glyph("M-18,1L-6,14L18,-14", 13, on);

    public static Sprite Pause(Tone on) => Glyph("M-13,-17V17M13,-17V17", 15, on);

    public static Sprite Back(Tone on) => Glyph("M-2,-17L-19,0L-2,17M-17,0H19", 13, on);

    public static Sprite Forward(Tone on) => Glyph("M2,-17L19,0L2,17M17,0H-19", 13, on);

    public static Sprite Info(Tone on) => Glyph("M0,-20v0.1M0,0V19", 14, on);

    public static Sprite Restart(Tone on) => Glyph("M18,8A19,19 0 1 1 14,-12M20,-21V-7H6", 10, on);

    private static Sprite Glyph(string line, float width, Tone on) => Made.Get((line, on), () =>
        Art.Figure(60, 60, p => p.Emboss(Tube(line, width).Moved(0, -1.5f), 46, on.Ink), overflow: 6));
}
