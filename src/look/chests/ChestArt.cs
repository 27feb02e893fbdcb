/*
 * Paints each chest from a livery: the colours of its planks and enamel, its emblem and its prize.
 * The public methods look up the livery of a kind, change parts of it for the locked, emptied and
 * tiered looks, and pass it to Get, which paints each livery once for open and once for closed.
 * The painter extension draws straight onto a given painter and bypasses that store.
 */
namespace Sorting.Look;

/// <summary>Treasure chests. Closed and open share one frame, above which the open lid rises.</summary>
public static class ChestArt
{
    private static readonly Tone Gold = Yellow.Inked;
    private static readonly Memo<(Livery, bool), Sprite> Made = new();

    public static Sprite Closed(ChestKind kind) => Get(LiveryOf(kind), open: false);

    public static Sprite Open(ChestKind kind) => Get(LiveryOf(kind), open: true);

    public static Sprite Locked(ChestKind kind) => Get(LiveryOf(kind) with { Planks = Grey, Enamel = Grey.Deep }, open: false);

    /// <summary>Open, with only light inside.</summary>
    public static Sprite Emptied(ChestKind kind) => Get(LiveryOf(kind) with { Prize = null }, open: true);

    /// <summary>Paints a chest 202 wide and 163 high round the origin.</summary>
    public static void Chest(this Painter p, ChestKind kind, bool open) => Chest(p, LiveryOf(kind), open);

    /// <summary>The streak's chest in the colour of one of the ladder's tiers.</summary>
    internal static Sprite Streak(Tone planks, bool open) =>
        Get(LiveryOf(ChestKind.Streak) with { Planks = planks, Enamel = planks.Ink }, open);

    private static void Chest(Painter p, Livery livery, bool open)
    {
        // The order makes the depth. An open lid and its treasure go behind the body, which hides
        // their lower parts, while a closed lid goes on top of it.
        p.Fill(Oval(0, 78, 104, 15), Night.WithAlpha(0.4f), blur: 6);
        if (open)
            OpenLid(p, livery);
        Body(p, livery.Planks);
        if (!open)
            ClosedLid(p, livery.Planks);
        // Covers the join between body and lid, and the ends of the straps on both.
        p.Mould(Box(-101, -12, 202, 23, 10), Gold, depth: 5, outline: 3);
        // Sits lower on an open chest, reaching up to -7 instead of -25, so that it stays clear of
        // the treasure.
        using (p.At(0, open ? 28 : 10))
            Medallion(p, livery);
    }

    /// <summary>
    /// The rays of an open chest reach up to -165, which is 79 above the frame's top at -86, so it
    /// needs the larger overflow.
    /// </summary>
    private static Sprite Get(Livery livery, bool open) =>
        Made.Get((livery, open), () => Art.Figure(208, 172, p => Chest(p, livery, open), overflow: open ? 84 : 28));

    /// <summary>
    /// The last case serves Streak and any value that is not a named kind.
    /// </summary>
    private static Livery LiveryOf(ChestKind kind) => kind switch
    {
        ChestKind.Star => new(new Tone(0xE89448, 0xB85F22, 0x7C3812, Ink), Red.Deep, "star", "star"),
        ChestKind.Butterfly => new(Purple, Cream.Light, "butterfly", "magnet"),
        _ => new(Blue, Blue.Ink, "crown", "red_heart"),
    };

    private static void Body(Painter p, Tone planks)
    {
        p.Mould(Svg("M-92,-4H92L85,64Q84,78 70,78H-70Q-84,78 -85,64Z"), planks.Inked, depth: 9, pattern: () =>
        {
            p.Stroke(Svg("M-95,30H95M-95,54H95"), planks.Ink.WithAlpha(0.4f), 3);
            p.Fill(Box(-99, -4, 198, 22), planks.Ink.WithAlpha(0.5f), blur: 4);
        });
        Straps(p, Svg("M52,0H77L73,80H50Z"), Circle(64, 34, 4) + Circle(62, 62, 4));
    }

    private static void ClosedLid(Painter p, Tone planks)
    {
        p.Mould(Svg("M-96,-4V-28Q-94,-80 -48,-82H48Q94,-80 96,-28V-4Z"), planks.Inked, depth: 9, pattern: () =>
        {
            p.Stroke(Svg("M-99,-34H99M-99,-58H99"), planks.Ink.WithAlpha(0.35f), 3);
            p.Fill(Capsule(-60, -72, 120, 12), White.WithAlpha(0.45f), blur: 2);
        });
        Straps(p, Svg("M53,-6V-34Q53,-68 40,-85H62Q79,-68 79,-34V-6Z"), Circle(66, -36, 4));
    }

    /// <summary>
    /// Takes the shapes for the right side only, and BothSides repeats them on the left.
    /// </summary>
    private static void Straps(Painter p, Shape strap, Shape rivets) => p.BothSides(() =>
    {
        p.Mould(strap, Gold, depth: 4, outline: 2);
        p.Fill(rivets, Yellow.Ink.WithAlpha(0.8f));
    });

    private static void OpenLid(Painter p, Livery livery)
    {
        p.Mould(Svg("M-88,-8L-100,-84Q-100,-118 -64,-120H64Q100,-118 100,-84L88,-8Z"), Gold, depth: 6);
        var lining = Svg("M-74,-14L-84,-82Q-84,-103 -58,-104H58Q84,-103 84,-82L74,-14Z");
        p.Gradient(lining, livery.Planks.Ink, livery.Planks.Deep);
        p.Stroke(lining, Ink, 3);
        p.Rays(0, -30, 135, Sunlight.WithAlpha(0.95f), count: 12);
        p.Glow(0, -26, 110, Sunlight.WithAlpha(0.95f));
        // Without a prize the gems and sparks are left out too, so only the rays and glow remain.
        if (livery.Prize is null)
            return;

        var gem = PictureStyle.Prop with { Ink = Blue.Ink };
        p.Picture("gem_stone", -50, -24, 62, degrees: -24, gem);
        p.Picture("gem_stone", 52, -24, 60, degrees: 22, gem);
        p.Picture(livery.Prize, 0, -52, 72, degrees: 8, PictureStyle.Prop);
        // Painted after the prize to overlap its foot, so the prize seems to stick out of the
        // heap.
        p.Picture("gem_stone", 2, -12, 56, style: gem);
        p.Spark(-62, -78, 17);
        p.Spark(70, -92, 13);
    }

    private static void Medallion(Painter p, Livery livery)
    {
        var plate = Circle(0, 0, 35);
        p.Shadow(plate, down: 5, blur: 3);
        p.Mould(plate, Gold, depth: 5, outline: 3);
        p.Fill(Circle(0, 0, 27), livery.Enamel);
        p.Picture(livery.Emblem, 0, -1, 44);
    }

    /// <summary>
    /// Records compare by value, so a livery made afresh on each call still finds its stored
    /// sprite. The streak's chest in plain Blue equals the usual one and shares it.
    /// </summary>
    private sealed record Livery(Tone Planks, Color Enamel, string Emblem, string? Prize);
}
