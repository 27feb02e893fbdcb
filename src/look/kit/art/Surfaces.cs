using System.Collections.Concurrent;

namespace Sorting.Look;

/// <summary>Backgrounds that take whatever size their node has, keeping their corners and edges as drawn.</summary>
public static class Surfaces
{
    private static readonly Memo<(Tone, float?), Sprite> Buttons = new();
    private static readonly ConcurrentDictionary<Sprite, Sprite> PressedFaces = new();
    private static readonly Memo<(Tone, float), Sprite> Cards = new();
    private static readonly Memo<float, Sprite> Rims = new();
    private static readonly Memo<Tone, Sprite> Badges = new();
    private static readonly Memo<Tone, Sprite> Discs = new();
    private static readonly Memo<Tone, Sprite> Showcases = new();
    private static readonly Memo<Tone, Sprite> Awnings = new();
    private static readonly Memo<Tone, Sprite> Fascias = new();
    private static readonly Memo<Tone, Sprite> Panels = new();

    public static Sprite Well { get; } = Art.Surface(220, 190, p => p.Well(p.Area(Math.Min(36, p.Height / 5))), overflow: 4);

    /// <summary>The dark capsule behind a time or a caption.</summary>
    public static Sprite Tag { get; } = Art.Surface(160, 46, p =>
    {
        var capsule = p.Area(p.Height / 2);
        p.Shadow(capsule, down: 5, blur: 4);
        p.Stroke(capsule, Cream.Base, 6);
        p.Gradient(capsule, 0x0F5560, Teal.Ink);
    });

    /// <summary>A speech bubble without its tail.</summary>
    public static Sprite Bubble { get; } = Art.Surface(400, 140, p =>
    {
        var bubble = p.Area(Math.Min(36, p.Height / 2));
        p.Shadow(bubble);
        p.Stroke(bubble, Cream.Ink, 8);
        p.Fill(bubble, Cream.Light);
        p.InnerShadow(bubble, Cream.Deep.WithAlpha(0.6f), down: -5, blur: 5);
    }, overflow: 40);

    /// <summary>Points down. Its centre goes on the bubble's edge, where it covers the outline.</summary>
    public static Sprite BubbleTail { get; } = Art.Figure(64, 64, p =>
    {
        using (p.Clip(Box(-40, 0, 80, 40)))
            p.Stroke(Svg("M-25,-1L0,27L25,-1"), Cream.Ink, 8);
        p.Gradient(Svg("M-36,-13L0,27L36,-13Z"), Cream.Light, Cream.Base, Cream.Base);
    }, overflow: 8);

    /// <summary>The dark board that bears a shop's name.</summary>
    public static Sprite SignBoard { get; } = Art.Surface(400, 126, p => p.SignBoard(0, 0, p.Width, p.Height), overflow: 36);

    /// <summary>Cream card in a frame of wood, plain or painted.</summary>
    public static Sprite Panel(Tone frame) =>
        Panels.Get(frame, () => Art.Surface(880, 600, p => PaintPanel(p, frame), overflow: 90));

    /// <summary>A button's face. The radius is in art units; none gives the usual share of the height.</summary>
    public static Sprite Button(Tone tone, float? radius = null) => Buttons.Get((tone, radius), () =>
    {
        float Corner(Painter p) => Math.Min(radius ?? ButtonPainting.RadiusOf(p.Height), Math.Min(p.Width, p.Height) / 2);
        var face = Art.Surface(376, 124, p => p.Button(0, 0, p.Width, p.Height, Corner(p), tone), overflow: 36);
        PressedFaces[face] = Art.Surface(376, 124, p => p.PressedButton(0, 0, p.Width, p.Height, Corner(p), tone));
        return face;
    });

    /// <summary>How a button's face looks under the finger; any other sprite stays as it is.</summary>
    public static Sprite Pressed(Sprite face) => PressedFaces.GetValueOrDefault(face, face);

    public static Sprite Card(Tone tone, float radius = 44) => Cards.Get((tone, radius), () =>
        Art.Surface(400, 160, p => p.Slab(0, 0, p.Width, p.Height, Math.Min(radius, p.Height * 0.42f), tone), overflow: 36));

    public static Sprite GoldRim(float radius) => Rims.Get(radius, () =>
        Art.Surface(192, 166, p => p.GoldRim(p.Area(Math.Min(radius, p.Height / 2))), overflow: 50));

    public static Sprite Badge(Tone tone) =>
        Badges.Get(tone, () => Art.Surface(60, 60, p => p.Ringed(p.Area(p.Height / 2), tone)));

    public static Sprite Showcase(Tone tone) =>
        Showcases.Get(tone, () => Art.Surface(250, 202, p => p.Showcase(p.Area(32), tone), overflow: 2));

    /// <summary>The gold-rimmed disc of a home-screen widget.</summary>
    public static Sprite Disc(Tone tone) => Discs.Get(tone, () => Art.Figure(164, 164, p =>
    {
        p.GoldRim(Circle(0, 0, 82));
        p.Stroke(Circle(0, 0, 70), Yellow.Ink, 5);
        p.Showcase(Circle(0, 0, 70), tone);
    }, overflow: 50));

    /// <summary>A straight awning whose scallops end at the bottom edge.</summary>
    public static Sprite Awning(Tone tone) => Awnings.Get(tone, () => Art.Surface(1098, 76, p =>
    {
        const float stripeWidth = 73;
        const float scallopDepth = 34;
        int stripes = (int)(p.Width / stripeWidth) | 1;
        p.Awning(0, 0, p.Width, p.Height - scallopDepth, stripes, tone);
    }, overflow: 50));

    /// <summary>The painted board along the top of a page, on a wooden rail.</summary>
    public static Sprite Fascia(Tone tone) => Fascias.Get(tone, () => Art.Surface(1080, 172, p =>
    {
        var board = Box(-20, -20, p.Width + 40, p.Height + 16);
        p.Shadow(board, down: 8, blur: 6, opacity: 0.5f);
        p.Gradient(board, tone.Ink, tone.Deep);
        p.Ledge(Box(-20, p.Height - 14, p.Width + 40, 14));
    }));

    private static void PaintPanel(Painter p, Tone wood)
    {
        const float radius = 68;
        const float lip = 14;
        var body = p.Area(radius);
        p.Shadow(body, down: 24, blur: 22, opacity: 0.55f);
        p.Stroke(body, wood.Ink, 10);
        p.Fill(body, wood.Deep);

        var frame = Box(0, 0, p.Width, p.Height - lip, radius);
        p.Gradient(frame, wood.Light, wood.Base, wood.Base);
        p.Grain(frame, seed: 3);
        p.InnerShadow(frame, White.WithAlpha(0.7f), down: 5, blur: 2);

        Shape Inset(float by, float corner) => Box(by, by, p.Width - (2 * by), p.Height - lip - (2 * by), corner);
        var face = Inset(26, 46);
        p.Stroke(face, wood.Deep, 7);
        p.Gradient(face, Cream.Light, Cream.Base);
        p.InnerShadow(face, Color.Hex(0x8A4E1E).WithAlpha(0.4f), down: 8, blur: 7);
        p.Dash(Inset(44, 32), Cream.Deep.WithAlpha(0.9f), 4);
    }
}
