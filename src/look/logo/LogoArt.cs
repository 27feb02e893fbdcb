/*
 * Paints the sign once, into a sprite kept for the life of the program. Later shapes cover earlier
 * ones, so the board comes first and the sparks last.
 */
namespace Sorting.Look;

/// <summary>The game's name, on a shop sign under an awning, with three of a kind on its ledge.</summary>
public static class LogoArt
{
    public static Sprite Logo { get; } = Art.Figure(900, 620, p =>
    {
        p.Slab(-400, -190, 800, 420, 64, Wood);
        p.Showcase(Box(-374, -166, 748, 356, 44), Teal);
        p.Awning(-432, -308, 864, 92, stripes: 9, Red, flare: 56, hang: 12);
        p.Text("Quorvel", 0, -104, 108, Teal.Ink);
        Wordmark(p);
        var sticker = new PictureStyle(Outline: 5, Shadow: 8) { Ink = White };
        // For i = -1, 0, 1 the height is 240, 250, 240 and the tilt -14, 0, 14, with the middle
        // picture larger.
        for (int i = -1; i <= 1; i++)
            p.Picture("strawberry", i * 104, 250 - (Math.Abs(i) * 10), i == 0 ? 124 : 104, i * 14, sticker);
        p.Spark(-196, 250, 26);
        p.Spark(204, 236, 20);
        p.Spark(318, -92, 24);
    }, overflow: 50);

    private static void Wordmark(Painter p)
    {
        const float size = 188;
        var letters = Letters("Sorting", 0, 64, size);
        using var tilted = p.At(0, 0, degrees: -3);
        // Both wide strokes must precede the embossed letters, which would otherwise be covered.
        p.Stroke(letters.Moved(0, 20), Night.WithAlpha(0.45f), 60, blur: 7);
        p.Stroke(letters.Moved(0, 7), White, 66);
        p.Emboss(letters, size, 0x8E2410, 0xFFF88A, 0xFFA514);
    }
}
