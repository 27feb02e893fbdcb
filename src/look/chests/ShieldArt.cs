/*
 * Paints one large sprite from the back forwards: a steel rim, a blue field inside it, then a glow
 * with a flame on top.
 */
namespace Sorting.Look;

/// <summary>The shield that guards a streak, drawn to fill a screen.</summary>
public static class ShieldArt
{
    private static readonly Tone Steel = new(0xFFFFFF, 0xD5DEEC, 0x8E9BB5, Blue.Ink);

    public static Sprite Large { get; } = Art.Figure(260, 300, p =>
    {
        var rim = Svg("M0,-146Q56,-112 122,-114V-10Q118,96 0,146Q-118,96 -122,-10V-114Q-56,-112 0,-146Z");
        var field = Svg("M0,-120Q48,-94 100,-92V-10Q96,78 0,121Q-96,78 -100,-10V-92Q-48,-94 0,-120Z");
        p.Shadow(rim);
        p.Mould(rim, Steel, depth: 7, outline: 4);
        // The pale box ends at the middle line, so only the left half of the field is lightened.
        p.Mould(field, Blue, depth: 12, outline: 2, pattern: () => p.Fill(Box(-110, -130, 110, 260), White.WithAlpha(0.2f)));
        p.Glow(0, 0, 86, Sunlight.WithAlpha(0.6f));
        p.Icon("fire", 0, -4, 124);
        p.Spark(-70, -70, 20);
    });
}
