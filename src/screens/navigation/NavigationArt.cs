namespace Sorting.Screens;

/// <summary>The bar's teal board under a wooden rail, and the plate of the chosen tab. Both run on below their node.</summary>
internal static class NavigationArt
{
    public static Sprite Bar { get; } = Art.Surface(1080, 176, p =>
    {
        var board = Shape.Box(-20, 18, p.Width + 40, p.Height + 40);
        var rail = Shape.Box(-20, 0, p.Width + 40, 26);
        p.Shadow(board, down: -10, blur: 14);
        p.Gradient(board, Teal.Deep, Teal.Ink);
        p.Shadow(rail, down: 6, blur: 4);
        p.Stroke(rail, Wood.Ink, 7);
        p.Gradient(rail, 0xFFE2AC, Wood.Base, 0xCB8238);
    }, overflow: 56);

    public static Node ChosenTab() => new Node
    {
        new Image(Surfaces.GoldRim(58)).Stretch(),
        new Image(Surfaces.Card(Teal, radius: 48)).Stretch(17),
        new Glow(300, White.WithAlpha(0.45f)).At(Anchors.Top, y: -140),
    }.Sized(478, 460).Docked(Anchors.Top, y: 34);
}
