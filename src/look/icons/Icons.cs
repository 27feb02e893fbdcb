/*
 * Builds the shared icons once, when the class is initialised, and hands out the same sprites
 * afterwards. Some come from a named picture through Pictures.Icon; the others are painted through
 * Square, many of them by IconPainting. ForItem and Inline turn text keys into these sprites and
 * differ on an unknown key: ForItem falls back to Gift, while Inline gives null. Greyed repaints a
 * finished sprite and remembers the result.
 */
namespace Sorting.Look;

/// <summary>The interface's icons, outlined and shadowed. Each is square, so they all line up.</summary>
public static class Icons
{
    private const float Side = 100;

    /// <summary>
    /// Keyed by the coloured sprite, so asking again for the same icon does not paint another
    /// sheet.
    /// </summary>
    private static readonly Memo<Sprite, Sprite> GreyIcons = new();

    /// <summary>
    /// These initialisers run in the order written, so an icon that used another would have to
    /// stand below it. An exception in one would make the whole class unusable, including ForItem
    /// and Inline.
    /// </summary>
    public static Sprite Gem { get; } = Pictures.Icon("gem_stone", Blue.Ink);
    public static Sprite Heart { get; } = Pictures.Icon("red_heart", Red.Ink);
    public static Sprite BrokenHeart { get; } = Pictures.Icon("broken_heart", Red.Ink);
    public static Sprite Shield { get; } = Pictures.Icon("shield", Blue.Ink);
    public static Sprite Star { get; } = Pictures.Icon("star");
    public static Sprite Gift { get; } = Pictures.Icon("wrapped_gift");
    public static Sprite Fire { get; } = Pictures.Icon("fire");
    public static Sprite House { get; } = Pictures.Icon("house", Teal.Ink);
    public static Sprite Kite { get; } = Pictures.Icon("kite", White);
    public static Sprite Lock { get; } = Pictures.Icon("locked");
    public static Sprite Stopwatch { get; } = Pictures.Icon("stopwatch", White);
    public static Sprite Sound { get; } = Pictures.Icon("speaker_loud");
    public static Sprite Music { get; } = Pictures.Icon("musical_notes", White);
    public static Sprite Bell { get; } = Pictures.Icon("bell");
    public static Sprite Globe { get; } = Pictures.Icon("globe", Blue.Ink);

    /// <summary>Points upward; its fingertip is at <see cref="Fingertip"/>.</summary>
    public static Sprite Hand { get; } = Pictures.Icon("pointing_hand");

    /// <summary>The pivot that puts the hand's fingertip on a point.</summary>
    public static Vector2 Fingertip { get; } = new(0.35f, 0.97f);

    /// <summary>
    /// Starts from PictureStyle.Icon and replaces the ink and tint, so changes to that shared style
    /// reach the butterfly. The gear below builds its own style and does not follow them.
    /// </summary>
    public static Sprite Butterfly { get; } = Square(p =>
        p.Picture("butterfly", 0, 0, Side, style: PictureStyle.Icon with { Ink = White, Tint = new(1.2f, 1.25f, 0.03f, 0.02f) }));

    public static Sprite Gear { get; } = Square(p =>
        p.Picture("gear", 0, 0, Side, style: new(Outline: 4.5f, Tint: new(0, 1, 0.2f, 0.2f, 0.2f)) { Ink = Blue.Ink }));

    /// <summary>
    /// SuperMagnet paints its own magnet with the same turn of -25 instead of using this sprite;
    /// change both to keep them alike.
    /// </summary>
    public static Sprite Magnet { get; } = Square(p => p.Icon("magnet", 0, 0, 90, degrees: -25, Blue.Ink));
    public static Sprite MagicWand { get; } = Square(IconPainting.MagicWand);
    public static Sprite Shard { get; } = Square(IconPainting.Shard);
    public static Sprite Shuffle { get; } = Square(IconPainting.Shuffle);
    public static Sprite TimerFreeze { get; } = Square(IconPainting.TimerFreeze);
    public static Sprite SuperMagnet { get; } = Square(IconPainting.SuperMagnet);
    public static Sprite ExtraTime { get; } = Square(IconPainting.ExtraTime);
    /// <summary>
    /// Infinity is a shape and not a painter, so its relief and ink are chosen here.
    /// </summary>
    public static Sprite Unlimited { get; } = Square(p => p.Emboss(IconPainting.Infinity, 60, Ink));
    public static Sprite NoAds { get; } = Square(IconPainting.NoAds);
    public static Sprite Ladder { get; } = Square(IconPainting.Ladder);
    public static Sprite Shop { get; } = Square(IconPainting.Stall);
    public static Sprite Album { get; } = Square(IconPainting.Album);
    public static Sprite Clock { get; } = Square(IconPainting.Clock);
    public static Sprite Vibration { get; } = Square(IconPainting.Vibration);

    public static Sprite Ad { get; } = Square(p =>
    {
        // The frame is 72 wide, and its ink stroke of 14 adds 7 on each side, making 86. Scaled by
        // 1.14 that is about 98, just under the side of 100 before AdMark's tilt.
        using (p.At(0, 0, scale: 1.14f))
            p.AdMark();
    });

    /// <summary>An icon without its colours, for what is used up or cannot be had.</summary>
    public static Sprite Greyed(Sprite icon) => GreyIcons.Get(icon, () =>
        Art.Sheet(icon.Size.X / Art.Units, icon.Size.Y / Art.Units, p =>
        {
            // The tint has to be in force while the icon paints itself, hence the block round the
            // call. The icon is stretched over the whole sheet, which was given the icon's own
            // proportions.
            using (p.Tinted(Tint.Greyed))
                icon.Paint(p.Canvas, p.BoundsOf(p.Area()));
        }));

    /// <summary>The icon of a resource or power-up by its item key; a gift for any other key.</summary>
    public static Sprite ForItem(string key) => key switch
    {
        "gems" => Gem,
        "lives" => Heart,
        "shields" => Shield,
        "stars" => Star,
        "shuffle" => Shuffle,
        "magnet" => Magnet,
        "timer_freeze" => TimerFreeze,
        "magic_wand" => MagicWand,
        "extra_time" => ExtraTime,
        "super_magnet" => SuperMagnet,
        _ => Gift,
    };

    /// <summary>The icon that a text's sprite tag names.</summary>
    public static Sprite? Inline(string name) => name switch
    {
        "gem" => Gem,
        "ad" => Ad,
        "streak" => Fire,
        "infinity" => Unlimited,
        _ => null,
    };

    /// <summary>
    /// Painters passed here work round the origin, so the square reaches from -50 to 50 both ways.
    /// </summary>
    private static Sprite Square(Action<Painter> paint) => Art.Figure(Side, Side, paint);
}
