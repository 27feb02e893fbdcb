using SkiaSharp;

namespace Sorting.Look;

/// <summary>The pictures named in content/pictures.txt. Each is decoded when it is first painted.</summary>
public static class Pictures
{
    private const float Side = 100;

    private static readonly Dictionary<string, string> CodePoints =
        PictureList.Parse(ContentFolder.Shipped.ReadText("pictures.txt"));
    private static readonly Memo<string, SKImage> Decoded = new();
    private static readonly Memo<(string, PictureStyle?), Sprite> Sprites = new();

    public static IReadOnlyCollection<string> Names => CodePoints.Keys;

    public static bool Has(string name) => CodePoints.ContainsKey(name);

    /// <summary>The picture in the middle of a square sprite.</summary>
    public static Sprite Get(string name, PictureStyle? style = null) =>
        Sprites.Get((name, style), () => Art.Figure(Side, Side, p => p.Picture(name, 0, 0, Side, style: style)));

    /// <summary>The picture with an icon's outline and shadow.</summary>
    public static Sprite Icon(string name, Color? ink = null) => Get(name, PictureStyle.Icon with { Ink = ink ?? Ink });

    /// <summary>The largest size in the picture's proportions that fits a box.</summary>
    public static SKSize Fit(string name, float width, float height)
    {
        var image = Pixels(name);
        float scale = Math.Min(width / image.Width, height / image.Height);
        return new SKSize(image.Width * scale, image.Height * scale);
    }

    /// <summary>The trimmed picture, shared by all: never dispose it.</summary>
    public static SKImage Pixels(string name) => Decoded.Get(name, () => CodePoints.TryGetValue(name, out string? codePoint)
        ? PictureFile.Load(ContentFolder.Shipped.PathOf($"pictures/{codePoint}.webp"))
        : throw new KeyNotFoundException($"content/pictures.txt names no picture \"{name}\"."));
}
