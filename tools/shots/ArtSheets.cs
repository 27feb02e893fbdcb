/*
 * Builds node trees that set the game's sprites side by side, for KitShots to put on a canvas.
 * Emblems, Games, Mascots and Previews pass their rows to Sheet, imported from KitSheets, which
 * sets them on a wall; Celebration brings its own backdrop instead. Grid turns a list of like
 * items into rows.
 */
using static Sorting.Look.Palette;
using static Sorting.Tools.KitSheets;

namespace Sorting.Tools;

/// <summary>The game's pictures, laid out on sheets the size of the stage.</summary>
public static class ArtSheets
{
    /// <summary>
    /// GetValue(null) reads the icons as static properties, and OfType drops a value that is null
    /// or not a Sprite.
    /// </summary>
    public static Node Emblems() => Sheet(
        new Image(LogoArt.Logo).Zoomed(0.8f),
        Grid(typeof(Icons).GetProperties().Select(icon => icon.GetValue(null)).OfType<Sprite>(), 9, icon => new Icon(icon)),
        Grid(Enum.GetValues<ChestKind>(), 3, kind => new Image(ChestArt.Closed(kind))),
        Grid(Enum.GetValues<ChestKind>(), 3, kind => new Image(ChestArt.Open(kind))),
        new Row(60)
        {
            new Image(PodiumArt.Podium) { new Image(PodiumArt.Carpet(Red)) },
            new Image(PodiumArt.Sign(Blue)),
            new Image(Mascot.Portrait),
        });

    public static Node Games() => Sheet(
        new Image(WheelArt.Face)
        {
            new Image(WheelArt.Highlight),
            new Image(WheelArt.Ring),
            new Image(WheelArt.Hub),
            new Image(WheelArt.Pin) { Y = WheelArt.PinHeight },
        }.At(0, 40).Zoomed(0.8f),
        Grid(KiteArt.Medals, 3, medal => new Icon(medal)),
        Grid([Red, Purple, Green], 3, tone => new Image(KiteArt.Lane(Blue))
        {
            new Image(KiteArt.Twine).At(0, -90),
            new Image(KiteArt.Kite(tone)).At(0, 160),
        }));

    /// <summary>
    /// The comparison goes by enum value, so a pose numbered at or above Peek is left off the
    /// sheet.
    /// </summary>
    public static Node Mascots() =>
        Sheet(Grid(Enum.GetValues<MascotPose>().Where(pose => pose < MascotPose.Peek), 2, pose => new Mascot(pose).Zoomed(0.8f)));

    public static Node Celebration() => new Image(Backdrops.Celebration)
    {
        Particles.Confetti(),
        new Mascot(MascotPose.Cheer).At(0, -220),
        Particles.Firework().At(-400, -700),
        Particles.Burst().At(400, -700),
    };

    public static Node Previews() => Sheet(Grid(ThemeArt.Chapters, 3, theme => new Image(theme.Preview).Sized(480, 600)));

    /// <summary>
    /// Chunk fills row after row, and the last one holds the rest: ten items in 3 columns give rows
    /// of 3, 3, 3 and 1.
    /// </summary>
    private static Column Grid<T>(IEnumerable<T> items, int columns, Func<T, Node> show) =>
        new(50, [.. items.Chunk(columns).Select(row => new Row(40, [.. row.Select(show)]))]);
}
