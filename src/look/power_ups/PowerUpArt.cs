/*
 * Paints the power-up sprites once, in static initialisers, by drawing one arm or spoke out from
 * the origin and repeating it under turned Painter scopes, each of which restores the canvas
 * before the next turn.
 */
namespace Sorting.Look;

/// <summary>What the power-ups show besides their icons.</summary>
public static class PowerUpArt
{
    private const int WhirlwindArms = 6;

    /// <summary>White gusts that curl anticlockwise round the centre.</summary>
    public static Sprite Whirlwind { get; } = Art.Figure(500, 500, p =>
    {
        p.Glow(0, 0, 220, White.WithAlpha(0.6f));
        for (int arm = 0; arm < WhirlwindArms; arm++)
        {
            // Six arms make steps of 60 degrees; the float factor keeps the division exact for
            // other counts.
            using (p.At(0, 0, degrees: arm * 360f / WhirlwindArms))
            {
                p.Fill(Svg("M18,0C70,-70 200,-50 236,72C170,-14 84,-30 18,0Z"), White, blur: 2);
                p.Fill(Svg("M150,-118C196,-96 228,-58 240,-14C216,-56 190,-88 150,-118Z"), White, blur: 1.5f);
            }
        }
    }, overflow: 0);

    public static Sprite Snowflake { get; } = Art.Figure(48, 48, p =>
    {
        p.Glow(0, 0, 26, Blue.Light.WithAlpha(0.6f));
        for (int degrees = 0; degrees < 360; degrees += 60)
        {
            using (p.At(0, 0, degrees: degrees))
                p.Stroke(Svg("M0,0V-21M-6,-18L0,-12L6,-18"), White, 3.5f);
        }
    }, overflow: 4);
}
