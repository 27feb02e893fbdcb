/*
 * Builds the shop's sprites once, as static properties, by handing a paint routine to Framed. The
 * routines share small helpers for a gem, a heap of gems and a ground shadow, and measure from the
 * middle of the frame, with the ground at y = 88. What is painted later covers what came before,
 * so the order of calls within a routine is what puts gems inside a sack or in front of a chest.
 */
namespace Sorting.Look;

/// <summary>The pictures of what the shop sells, all in one frame of 240 by 200.</summary>
public static class PackArt
{
    private static readonly PictureStyle GemStyle = PictureStyle.Prop with { Ink = Blue.Ink };
    private static readonly Tone Steel = new(0xF4F7FC, 0xB9C3D6, 0x7C88A3, 0x343B52);

    /// <summary>Ever more gems, from a handful to a vault.</summary>
    public static IReadOnlyList<Sprite> Gems { get; } =
    [
        Framed(p => Heap(p, 0, 30, rows: 2, size: 96)),
        Framed(p => Sack(p, Red, scale: 0.82f, rows: 2)),
        Framed(p => Sack(p, Green, scale: 1, rows: 3)),
        Framed(Bucket),
        Framed(p => Treasure(p, ChestKind.Star)),
        Framed(Vault),
    ];

    /// <summary>Ever larger loads, from a basket to a van.</summary>
    public static IReadOnlyList<Sprite> Bundles { get; } =
        [AmongGems("basket"), AmongGems("shopping_trolley"), AmongGems("delivery_truck")];

    public static Sprite Toolbox { get; } = Framed(p => p.Icon("toolbox", 0, 0, 170));

    public static Sprite StarterPack { get; } = AmongGems("wrapped_gift");

    public static Sprite LimitedPack { get; } = Framed(p => Treasure(p, ChestKind.Streak));

    /// <summary>
    /// The overflow gives room beyond the frame: the outer gems of the vault reach about 123 from
    /// the middle, while half the width is 120.
    /// </summary>
    private static Sprite Framed(Action<Painter> paint) => Art.Figure(240, 200, paint, overflow: 50);

    private static void Gem(Painter p, float x, float y, float size, float degrees) =>
        p.Picture("gem_stone", x, y, size, degrees, GemStyle);

    private static void Ground(Painter p, float radius) => p.Fill(Oval(0, 88, radius, 12), Night.WithAlpha(0.35f), blur: 6);

    /// <summary>A pyramid whose lowest row is centred on the point.</summary>
    private static void Heap(Painter p, float x, float y, int rows, float size)
    {
        // Goes from the single gem at the top down to the widest row, so that lower gems overlap
        // those behind them.
        for (int count = 1; count <= rows; count++)
        {
            for (int i = 0; i < count; i++)
            {
                // Centres the row: three gems get -1, 0 and 1, two get -0.5 and 0.5. The same
                // number tilts them, so the outer ones lean outwards.
                float across = i - ((count - 1) / 2f);
                Gem(p, x + (across * size * 0.8f), y - ((rows - count) * size * 0.52f), size, degrees: across * 26);
            }
        }

        p.Spark(x + (size * 0.42f), y - ((rows - 0.45f) * size * 0.52f), size * 0.24f);
    }

    private static Sprite AmongGems(string picture) => Framed(p =>
    {
        Ground(p, 100);
        p.Icon(picture, 0, -2, 176);
        Gem(p, -82, 60, 70, degrees: -20);
        Gem(p, 82, 60, 70, degrees: 20);
        p.Spark(92, -66, 16);
    });

    private static void Sack(Painter p, Tone cloth, float scale, int rows)
    {
        // The shift keeps the ground in place at any scale: at 0.82 it is 15.84, and 88 * 0.82 +
        // 15.84 is 88 again.
        using var sized = p.At(0, 88 * (1 - scale), scale);
        Ground(p, 84);
        // The dark inside of the mouth comes first, then the gems, then the cloth that hides the
        // foot of the heap.
        p.Mould(Oval(0, -34, 66, 16), cloth with { Light = cloth.Ink, Base = cloth.Deep }, depth: 4);
        // More rows mean smaller gems, 60 for two rows and about 41 for three, so the heap stays
        // some 107 wide and fits the mouth.
        Heap(p, 0, -42, rows, size: 126f / (rows + 0.1f));
        p.Mould(Svg("M-44,-6Q-92,30 -84,62Q-78,90 0,90Q78,90 84,62Q92,30 44,-6Z"), cloth, depth: 12);
        p.Mould(Svg("M-68,-34Q-34,-16 0,-24Q34,-16 68,-34Q62,-10 44,0H-44Q-62,-10 -68,-34Z"), cloth, depth: 5);
        p.Mould(Capsule(-52, -8, 104, 16), Yellow, depth: 4, outline: 3);
        Gem(p, 0, 48, 52, degrees: 0);
    }

    private static void Bucket(Painter p)
    {
        Ground(p, 96);
        Heap(p, 0, -24, rows: 3, size: 60);
        p.Mould(Svg("M-76,-8H76L60,78Q58,90 44,90H-44Q-58,90 -60,78Z"), Steel, depth: 10, pattern: () =>
            p.Stroke(Svg("M-76,62H76"), Steel.Deep, 5));
        // The same path is stroked twice; the thinner yellow leaves 3 units of ink showing on
        // either side.
        p.Stroke(Svg("M-74,6Q0,84 74,6"), Steel.Ink, 12);
        p.Stroke(Svg("M-74,6Q0,84 74,6"), Yellow.Base, 6);
        p.Mould(Capsule(-84, -16, 168, 22), Steel, depth: 5);
        Gem(p, -84, 68, 52, degrees: -22);
        Gem(p, 84, 68, 52, degrees: 22);
    }

    private static void Treasure(Painter p, ChestKind kind)
    {
        // The scale ends with this statement, so the gems below are placed in the frame's own
        // units.
        using (p.At(0, 16, scale: 0.92f))
            p.Chest(kind, open: true);
        Gem(p, -92, 68, 54, degrees: -22);
        Gem(p, 92, 68, 54, degrees: 22);
    }

    private static void Vault(Painter p)
    {
        Ground(p, 112);
        // Painted before the body, whose top edge at -58 then hides the lower part of these gems.
        Heap(p, 0, -68, rows: 2, size: 50);
        p.Mould(Box(-80, -58, 160, 146, 22), Yellow.Inked, depth: 10);
        p.Mould(Box(-60, -40, 120, 106, 14), Teal, depth: 7, outline: 3);
        // Three bars crossing at (0, 12) make six spokes, each about 30 long and 60 degrees apart.
        p.Mould(Tube("M-30,12H30M-15,-14L15,38M15,-14L-15,38", 10), Steel, depth: 3, outline: 3);
        p.Mould(Circle(0, 12, 16), Red, depth: 4, outline: 3);
        Heap(p, -80, 70, rows: 2, size: 48);
        Heap(p, 80, 70, rows: 2, size: 48);
    }
}
