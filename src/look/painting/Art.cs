namespace Sorting.Look;

/// <summary>Makes sprites from paintings. Art is measured on a screen of 1080 by 1920; a painting must be pure.</summary>
public static class Art
{
    public const float ScreenWidth = 1080;
    public const float ScreenHeight = 1920;

    /// <summary>Canvas units in one unit of art.</summary>
    public const float Units = Stage.Height / ScreenHeight;

    /// <summary>Room round a sprite for the usual outline and shadow.</summary>
    private const float UsualOverflow = 24;

    /// <summary>A thing painted round the origin, which is the sprite's centre. It scales with its node.</summary>
    public static Sprite Figure(float width, float height, Action<Painter> paint, float overflow = UsualOverflow) =>
        Sheet(width, height, p =>
        {
            using (p.At(width / 2, height / 2))
                paint(p);
        }, overflow);

    /// <summary>
    /// A round thing painted round its centre, which leaves all outside its circle clear. It scales with its node.
    /// </summary>
    public static Sprite Disc(float diameter, Action<Painter> paint) => Make(diameter, diameter, p =>
    {
        using (p.At(diameter / 2, diameter / 2))
            paint(p);
    }, overflow: 0, SpriteSizing.Scale, isRound: true);

    /// <summary>A picture painted from its top left corner. It scales with its node.</summary>
    public static Sprite Sheet(float width, float height, Action<Painter> paint, float overflow = UsualOverflow) =>
        Make(width, height, paint, overflow, SpriteSizing.Scale);

    /// <summary>A picture that fills the stage, painted from its top left corner.</summary>
    public static Sprite Screen(Action<Painter> paint) => Sheet(ScreenWidth, ScreenHeight, paint, overflow: 0);

    /// <summary>A background painted from its top left corner, afresh for each size that a node gives it.</summary>
    public static Sprite Surface(float width, float height, Action<Painter> paint, float overflow = UsualOverflow) =>
        Make(width, height, paint, overflow, SpriteSizing.Repaint);

    private static Sprite Make(
        float width, float height, Action<Painter> paint, float overflow, SpriteSizing sizing, bool isRound = false) =>
        new(new Vector2(width, height), (canvas, size) =>
        {
            using var painter = new Painter(canvas, size);
            paint(painter);
        }, overflow, Units)
        { Sizing = sizing, IsRound = isRound };
}
