/*
 * Holds the look of a level in three fixed skins, each made from four tones and an id. The
 * constructor turns the tones into sprites through the paint methods below, and Atlas adds
 * buttons, card, ribbon and pause icon in the accent tone, with the id as prefix of every name.
 * The paint methods work from back to front, and overlap their parts so that joins stay hidden.
 */
namespace Sorting.Look;

/// <summary>The dress of a level's bars, buttons and popups: blue, purple when hard, red when very hard.</summary>
public sealed class Skin
{
    /// <summary>In art units. The top bar reaches down to the tips of its awning.</summary>
    public const float TopBarHeight = 205, BottomBarHeight = 154;

    /// <summary>
    /// The accent colours the flag and the atlas's buttons, the fascia both the top bar and the
    /// timer's window, and the timber both the counter and the popup panel.
    /// </summary>
    private Skin(string id, Tone accent, Tone fascia, Tone awning, Tone timber)
    {
        (Id, Accent) = (id, accent);
        TopBar = Art.Surface(Art.ScreenWidth, TopBarHeight, p => PaintTopBar(p, fascia, awning), overflow: 50);
        BottomBar = Art.Surface(Art.ScreenWidth, BottomBarHeight, p => PaintCounter(p, timber), overflow: 40);
        Frame = Art.Surface(296, 130, p => PaintTimerFrame(p, fascia), overflow: 50);
        Flag = Art.Surface(200, 56, p => PaintFlag(p, accent));
        Panel = Surfaces.Panel(timber);
    }

    public static Skin Normal { get; } = new("blue", Blue, fascia: Teal, awning: Red, timber: Wood);

    public static Skin Hard { get; } = new("purple", Purple, fascia: Purple, awning: Purple, timber: Purple);

    public static Skin VeryHard { get; } = new("red", Red, fascia: Red, awning: Red, timber: Red);

    /// <summary>
    /// Must come after the three skins, since static properties are initialised in the order
    /// written and would still be null above them.
    /// </summary>
    public static IReadOnlyList<Skin> All { get; } = [Normal, Hard, VeryHard];

    public string Id { get; }

    public Tone Accent { get; }

    public Sprite TopBar { get; }

    public Sprite BottomBar { get; }

    /// <summary>The gold frame round the level's timer.</summary>
    public Sprite Frame { get; }

    /// <summary>A swallow-tailed label for the difficulty's name.</summary>
    public Sprite Flag { get; }

    public Sprite Panel { get; }

    /// <summary>The skin's sprites by name.</summary>
    public Dictionary<string, Sprite> Atlas() => new()
    {
        [$"{Id}_bottom_bar"] = BottomBar,
        [$"{Id}_btn_booster"] = Surfaces.Button(Accent, radius: 46),
        [$"{Id}_btn_main"] = Surfaces.Button(Accent),
        [$"{Id}_counter"] = Surfaces.Card(Accent),
        [$"{Id}_flag"] = Flag,
        [$"{Id}_frame"] = Frame,
        [$"{Id}_pause_bg"] = Surfaces.Button(Accent),
        [$"{Id}_pause_icon"] = Glyphs.Pause(Accent),
        [$"{Id}_popup_large_bg"] = Panel,
        [$"{Id}_popup_ribbon"] = RibbonArt.Band(Accent),
        [$"{Id}_popup_small"] = Panel,
        [$"{Id}_top_bar"] = TopBar,
    };

    private static void PaintTopBar(Painter p, Tone fascia, Tone awning)
    {
        // For a height of 205 the rail is at 142. The awning starts at 130 and is painted first,
        // so the board, which ends at 152, and the ledge cover its upper edge.
        float rail = p.Height - 63;
        p.Awning(-9, rail - 12, p.Width + 18, 42, stripes: 15, awning);
        // Reaches 20 units past the top and both sides, so that those edges fall outside the bar.
        var board = Box(-20, -20, p.Width + 40, rail + 30);
        p.Shadow(board, down: 8, blur: 6, opacity: 0.5f);
        p.Gradient(board, fascia.Ink, fascia.Deep);
        p.Ledge(Box(-20, rail, p.Width + 40, 14));
    }

    private static void PaintCounter(Painter p, Tone timber)
    {
        const float plank = 98;
        var front = Box(-20, 18, p.Width + 40, p.Height - 18);
        // The negative offset throws the shadow upwards, onto the scene above the counter.
        p.Shadow(front, down: -8, blur: 12, opacity: 0.5f);
        p.Gradient(front, timber.Deep, Color.Lerp(timber.Deep, timber.Ink, 0.65f));
        for (float x = 0; x < p.Width; x += plank)
            p.Fill(Box(x, 24, 3, p.Height - 24), timber.Ink.WithAlpha(0.4f));
        // Comes last, to cover the top of the front at 18 and the upper ends of the plank seams at
        // 24.
        p.Ledge(Box(-20, 0, p.Width + 40, 42));
    }

    private static void PaintTimerFrame(Painter p, Tone face)
    {
        p.GoldRim(p.Area(50));
        // Leaves 13 units of rim at the top and sides but 15 at the bottom: in a frame of 296 by
        // 130 the window is 270 by 102.
        var window = Box(13, 13, p.Width - 26, p.Height - 28, 38);
        // Stroked before the fill, which covers the inner half of the line and leaves a thin dark
        // edge outside the window.
        p.Stroke(window, Yellow.Ink, 5);
        p.Gradient(window, face.Ink, face.Deep);
        p.InnerShadow(window, Night.WithAlpha(0.6f), down: 6, blur: 5);
    }

    private static void PaintFlag(Painter p, Tone cloth)
    {
        float notch = p.Height * 0.3f;
        // Both ends are notched. At 200 by 56 the notch is 16.8 deep, so the right edge turns in
        // to (183.2, 28) and the left one to (16.8, 28).
        var flag = Svg($"M0,0H{p.Width}l{-notch},{p.Height / 2}L{p.Width},{p.Height}H0l{notch},{-p.Height / 2}Z");
        p.Shadow(flag, down: 6, blur: 5);
        p.Mould(flag, cloth, depth: 5);
    }
}
