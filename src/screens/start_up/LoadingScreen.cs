namespace Sorting.Screens;

/// <summary>What shows until the game has loaded. It has no words, for the player's language is not known yet.</summary>
public static class LoadingScreen
{
    private const float BarWidth = 600;

    /// <summary>Stripes that join up with themselves at the sides.</summary>
    private static readonly Sprite Stripes = Art.Sheet(BarWidth, 46, p =>
    {
        const float pitch = 60;
        p.Gradient(p.Area(), Yellow.Light, Yellow.Base);
        for (float x = -pitch; x < p.Width; x += pitch)
            p.Fill(Shape.Svg("M30,0h30l-30,46h-30Z").Moved(x, 0), White.WithAlpha(0.4f));
    }, overflow: 0);

    public static Node Create() => new Canvas(CanvasOrders.Loading)
    {
        new Image(Backdrops.Wall(Teal)) { Touchable = true }.Stretch(),
        new Rays(2200, White.WithAlpha(0.3f)).At(0, 480),
        new Awning(),
        new Image(LogoArt.Logo).At(0, 560),
        new Mascot().At(0, -820).Zoomed(0.8f),
        new Image(BarArt.Track)
        {
            new Node { MaskRadius = 34 }.Stretch(BarArt.Rim * Art.Units).With(new UI_ScrollAnimation(Stripes, new(-0.3f, 0))),
        }.Sized(BarWidth * Art.Units, 84).At(0, -1010),
    }.Named("loading");
}
