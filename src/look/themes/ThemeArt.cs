namespace Sorting.Look;

/// <summary>The pictures of one theme: its home scene, its preview and the wallpaper behind its levels.</summary>
public sealed class ThemeArt
{
    public const string HomeKey = "home";
    public const string PreviewKey = "preview";
    public const string WallpaperKey = "wallpaper";

    /// <summary>The part of a scene that its preview shows: the building and what stands before it.</summary>
    private const float PreviewTop = 330, PreviewSide = 1080;

    private ThemeArt(string id, Action<Painter> scene, Shape motif)
    {
        Id = id;
        Home = Art.Screen(scene);
        Wallpaper = Art.Screen(p => p.Wallpaper(motif));
        Preview = Art.Surface(480, 480, p => PaintPreview(p, scene), overflow: 0);
    }

    /// <summary>In the order of play.</summary>
    public static IReadOnlyList<ThemeArt> Chapters { get; } =
    [
        new("grocer", GrocerScene.Paint, Motifs.Leaf),
        new("bakery", BakeryScene.Paint, Motifs.Heart),
        new("florist", FloristScene.Paint, Motifs.Flower),
        new("toy_shop", ToyShopScene.Paint, Motifs.Star),
        new("sweet_shop", SweetShopScene.Paint, Motifs.Sweet),
        new("seaside", SeasideScene.Paint, Motifs.Wave),
        new("music_shop", MusicShopScene.Paint, Motifs.Note),
        new("pet_shop", PetShopScene.Paint, Motifs.Paw),
        new("sports_shop", SportsShopScene.Paint, Motifs.Pennant),
        new("observatory", ObservatoryScene.Paint, Motifs.Moon),
    ];

    public static ThemeArt Bonus { get; } = new("bonus", MarketScene.Paint, Motifs.Gem);

    public static ThemeArt Fallback { get; } = new("fallback", MarketScene.Paint, Motifs.Diamond);

    public static IReadOnlyList<ThemeArt> All { get; } = [.. Chapters, Bonus, Fallback];

    public string Id { get; }

    /// <summary>Fills the stage. The shop's name is not painted in, because it is translated: see <c>ShopSign</c>.</summary>
    public Sprite Home { get; }

    /// <summary>The middle of the scene, cropped to its node's shape, with round corners.</summary>
    public Sprite Preview { get; }

    /// <summary>Fills the stage, over the theme's wall colour.</summary>
    public Sprite Wallpaper { get; }

    /// <summary>The theme's sprites by name. A chapter also carries those of the one before it.</summary>
    public Dictionary<string, Sprite> Atlas()
    {
        var previous = Chapters.Zip(Chapters.Skip(1)).Where(pair => pair.Second == this).Select(pair => pair.First);
        return previous.Append(this).SelectMany(theme => theme.NamedSprites()).ToDictionary();
    }

    /// <summary>The wall behind the board. Its images are named after the sprites of the atlas that they are to show.</summary>
    public Node Decorations() =>
        new Node { new Image().Named(NameOf(WallpaperKey)).Stretch() }.Named(NameOf("decorations")).Stretch();

    private string NameOf(string key) => $"{Id}_{key}";

    private (string, Sprite)[] NamedSprites() =>
        [(NameOf(HomeKey), Home), (NameOf(PreviewKey), Preview), (NameOf(WallpaperKey), Wallpaper)];

    private static void PaintPreview(Painter p, Action<Painter> scene)
    {
        const float cornerRadius = 30;
        using var rounded = p.Clip(p.Area(cornerRadius));
        using var fitted = p.At(p.Width / 2, p.Height / 2, scale: Math.Max(p.Width, p.Height) / PreviewSide);
        using var centred = p.At(-PreviewSide / 2, -PreviewTop - (PreviewSide / 2));
        scene(p);
    }
}
