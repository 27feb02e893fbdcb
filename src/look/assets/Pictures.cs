using SkiaSharp;

namespace Sorting.Look;

/// <summary>The pictures named in content/pictures.txt. Each is decoded when it is first painted.</summary>
public static class Pictures
{
    private const float Side = 100;

    private static readonly Dictionary<string, string> CodePoints =
        PictureList.Parse(ContentFolder.Shipped.ReadText("pictures.txt"));
    private static readonly Memo<string, PictureFile> Files = new();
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
        var visible = FileOf(name).Visible;
        float scale = Math.Min(width / visible.Width, height / visible.Height);
        return new SKSize(visible.Width * scale, visible.Height * scale);
    }

    internal static PictureFile FileOf(string name) => Files.Get(name, () => CodePoints.TryGetValue(name, out string? codePoint)
        ? PictureFile.Load(ContentFolder.Shipped.PathOf($"pictures/{codePoint}.webp"))
        : throw new KeyNotFoundException($"content/pictures.txt names no picture \"{name}\"."));
}
