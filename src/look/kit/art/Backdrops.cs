namespace Sorting.Look;

/// <summary>Backgrounds that fill the whole stage.</summary>
public static class Backdrops
{
    private static readonly Memo<Tone, Sprite> Walls = new();

    /// <summary>The purple sunburst behind a win or a prize, brightest a third of the way down.</summary>
    public static Sprite Celebration { get; } = Sunburst(0xFFD9FF, 0xFF5FC0, 0x3A1470, 0x7A36C8, 0x4A1C8E, 0x2A0E54);

    /// <summary>The same in sea green, for a bonus level's gems.</summary>
    public static Sprite Treasure { get; } = Sunburst(0xD9FFF4, 0x5FE8C0, 0x083F4A, 0x1A9E9B, 0x0F6C74, 0x062A38);

    /// <summary>A deep purple with a soft light in the middle, against which a prize shines.</summary>
    public static Sprite Spotlight { get; } = Art.Screen(p =>
    {
        p.Gradient(p.Area(), 0x2A0E54, Purple.Ink, 0x220B46);
        p.Wallpaper(Motifs.Diamond);
        p.Glow(540, 860, 900, Purple.Base.WithAlpha(0.6f));
    });

    /// <summary>Sky over a meadow, for the start-up screen and for kites.</summary>
    public static Sprite Meadow { get; } = Art.Screen(p =>
    {
        const float lowered = 420;
        p.Gradient(p.Area(), 0x2490EC, 0x6CCCFA, 0xD4F4FF, 0xFFF0CC);
        p.Rays(540, 640, 1100, White.WithAlpha(0.32f), count: 16);
        p.Cloud(130, 240, 0.9f);
        p.Cloud(960, 150, 0.7f);
        p.Cloud(1000, 900, 1);
        p.Cloud(70, 1040, 0.8f);
        using var ground = p.At(0, lowered);
        p.Gradient(Oval(560, SkyPainting.Horizon, 460, 220), 0xCCF0B4, 0x8CD48C);
        p.Hills(0xB4E68E, 0x62BC68);
        p.Lawn(PlantPainting.Leaves);
        p.Tree(70, 1230, 0.9f, PlantPainting.Leaves, "red_apple");
        p.Tree(1010, 1230, 0.8f, PlantPainting.Leaves, "tangerine");
    });

    /// <summary>A papered wall, as behind the shop's goods.</summary>
    public static Sprite Wall(Tone tone) => Walls.Get(tone, () => Art.Screen(p =>
    {
        p.Gradient(p.Area(), Color.Lerp(tone.Base, tone.Deep, 0.4f), tone.Base, tone.Deep);
        p.Wallpaper(Motifs.Diamond);
    }));

    private static Sprite Sunburst(Color rays, Color halo, params Color[] sky) => Art.Screen(p =>
    {
        p.Gradient(p.Area(), sky);
        p.Rays(540, 660, 1200, rays.WithAlpha(0.42f), count: 16);
        p.Glow(540, 680, 700, halo.WithAlpha(0.7f));
        p.Glow(540, 680, 480, 0xFFD24A);
        p.Glow(540, 680, 400, 0xFFF6C0);
        p.Rays(540, 660, 620, White.WithAlpha(0.5f), count: 16);
        p.Vignette(Night.WithAlpha(0.5f));
    });
}
