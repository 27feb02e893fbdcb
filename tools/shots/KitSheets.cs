/*
 * Builds sample layouts of the kit's controls, frames and popup, filled with fixed texts and
 * numbers. Controls and Frames hand their rows to Sheet, which ArtSheets uses as well, while Popup
 * returns a popup with no wall behind it. The private methods build parts of these: Indicators and
 * ShopRow for Controls, Widgets for Frames, and Toggles for both Indicators and Popup. Only the
 * tree is made here; KitShots puts it on a canvas and runs it.
 */
using static Sorting.Look.Palette;

namespace Sorting.Tools;

/// <summary>Every control and frame of the kit, laid out on sheets the size of the stage.</summary>
public static class KitSheets
{
    /// <summary>
    /// KitShots.ShowControls finds the button to hold down by the name "pressed" and expects
    /// exactly one, so that name must stay and must not be given to a second KitButton on this
    /// sheet.
    /// </summary>
    public static Node Controls() => Sheet(
        new Row(40) { new KitButton(Green).Captioned("Play"), new KitButton(Red).Captioned("Abandonner ce niveau") },
        new Row(40)
        {
            new KitButton(Blue).Captioned("Pressed").Named("pressed"),
            new KitButton(Blue) { Interactable = false }.Captioned("Locked"),
        },
        new Row(40)
        {
            new KitButton(Green).Captioned("Refill").WithPrice(900),
            new KitButton(Yellow) { Width = 750 }.WithAdMark().Captioned("Claim").WithPrice(40),
        },
        new Row(60)
        {
            KitButton.Icon(Glyphs.Pause(Blue), Blue),
            KitButton.Hero().Captioned("Level 24"),
            KitButton.Icon(Icons.Gear, Blue),
        },
        new Row(100)
        {
            new CounterPill(Icons.Heart, onPlus: Nothing).Captioned("12:45"),
            new CounterPill(Icons.Gem, onPlus: Nothing).Captioned("1,250"),
            new CounterPill(Icons.Star).Captioned("18"),
        },
        Indicators(),
        ShopRow());

    /// <summary>
    /// The ribbons carry a short, a right-to-left and a scaled-down caption, to show how each fits.
    /// The rays, the gem and the sparkles share one plain Node of 400 by 400 instead of a Row, so
    /// they are not spaced out side by side.
    /// </summary>
    public static Node Frames() => Sheet(
        new Awning(),
        new Column(130)
        {
            new Ribbon(Blue).Captioned("Level Complete!"),
            new Ribbon(Purple).Captioned("اكتمل المستوى 24"),
            new Ribbon(Red).Captioned("Super hard").Zoomed(0.7f),
            Widgets(),
            new Row(80)
            {
                SpeechBubble.Saying(600).Captioned("Match three alike to clear a shelf."),
                SpeechBubble.Saying().Captioned("Tap!").PointAt(Anchors.Right),
            },
            new Row(80)
            {
                new Label(TextStyles.Hero, "Hero"),
                new Label(TextStyles.Cheer, "Great!"),
                new Label(TextStyles.Timer, "03:42"),
            },
            new Node { new Rays(700), new Icon(Icons.Gem, 200), Particles.Sparkles(new Vector2(400)) }.Sized(400, 400),
        });

    /// <summary>
    /// The title key is null because Captioned sets the title as fixed text at the end. No backdrop
    /// is included; KitShots puts a home picture and a veil beneath it.
    /// </summary>
    public static Node Popup() => new Popup(titleKey: null, onClose: Nothing)
    {
        new Well
        {
            new Label(TextStyles.Heading, "Win streak"),
            new Row(20)
            {
                new Bar(Yellow, segments: 3).Sized(800, 122).Show(2, 3),
                new Icon(ChestArt.Closed(ChestKind.Streak), 196),
            },
        },
        new Label(TextStyles.Heading, "Pick your power-ups"),
        Toggles(),
        KitButton.Hero().Captioned("Play"),
    }.Captioned("Level 24").WithMascot();

    /// <summary>
    /// The wall is the first child and the rows follow it in the order given, so callers pass only
    /// their own content. With no rows, the sheet is the bare wall.
    /// </summary>
    public static Node Sheet(params Node[] rows) =>
        new Column(64, [new Image(Backdrops.Wall(Teal)).Stretch(), .. rows]).Stretch();

    /// <summary>
    /// Show takes the amount reached and then the total: 12 of 20 on the plain bar, 2 of 3 on the
    /// one cut into three segments. The two switches show the default state and the one turned on.
    /// </summary>
    private static Node Indicators() => new Panel
    {
        new Row(50) { new Bar(Green).Show(12, 20), new Bar(Yellow, segments: 3).Show(2, 3) },
        new Row(40)
        {
            new Badge(Red, "3"),
            Badge.Plus(),
            new Badge(Green, "Free"),
            Tag.Time("5h 12m"),
            new Badge(Yellow, "2nd"),
            KitButton.Close(Nothing),
        },
        new Row(70) { Toggles(), new Column(40) { new KitSwitch(), new KitSwitch { IsOn = true } } },
    };

    /// <summary>
    /// One toggle is on and has no count of its own set, the other keeps its default state and
    /// counts 3. Each call makes new nodes, so Indicators and Popup each get a row of their own
    /// rather than sharing one.
    /// </summary>
    private static Node Toggles() => new Row(90)
    {
        new KitToggle(Icons.ExtraTime) { IsOn = true },
        new KitToggle(Icons.SuperMagnet) { Count = { Caption = { Text = "3" } } },
    };

    /// <summary>
    /// Covers the footers a disc can be given here, which are a bar, a plain tag and a time tag,
    /// both with and without a badge.
    /// </summary>
    private static Node Widgets() => new Row(50)
    {
        new WidgetDisc(ChestArt.Closed(ChestKind.Star)).WithFooter(new Bar(Yellow).Show(72, 100)),
        new WidgetDisc(WheelArt.Icon).WithFooter(new Tag("Spin")).WithBadge(new Badge(Red, "1")),
        new WidgetDisc(Icons.Kite).WithFooter(Tag.Time("1d 4h")).WithBadge(new Badge(Blue, "2nd")),
        new WidgetDisc(Icons.Gift, tone: Red).WithFooter(Tag.Time("23h 59m")),
        new WidgetDisc(Icons.NoAds, tone: Cream).WithFooter(new Tag("No ads")),
    };

    private static Node ShopRow() => new Card
    {
        new Row(24)
        {
            // The chest is shrunk to 0.8 and shifted inside a showcase of fixed size, so the
            // showcase keeps its 340 by 294 whatever the picture measures. The price further down
            // is plain text, so no shop has to be asked for it.
            new Showcase(Purple) { new Image(ChestArt.Open(ChestKind.Star)).At(0, -24).Zoomed(0.8f) }.Sized(340, 294),
            new Column(16)
            {
                new Label(TextStyles.Heading, "Starter pack"),
                new Row(12)
                {
                    new RewardTile(Icons.Gem, "500"),
                    new RewardTile(Icons.Magnet, "×3"),
                    new RewardTile(Icons.Heart, "1h"),
                },
            },
            new Column(40) { Tag.Time("23h 59m"), new KitButton(Green).Sized(370, 168).Captioned("$2.99") },
        },
    };

    /// <summary>
    /// Stands in where a control takes a handler, since nothing on these sheets has to react. The
    /// star counter is given none, which puts both forms of the pill on one sheet.
    /// </summary>
    private static void Nothing()
    {
    }
}
