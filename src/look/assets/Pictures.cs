using SkiaSharp;

namespace Sorting.Look;

/// <summary>
/// The pictures named in content/pictures.txt. Each is read when it is first painted or measured, or ahead of that when asked.
/// </summary>
public static class Pictures
{
    private const float Side = 100;

    private static readonly Dictionary<string, string> CodePoints =
        PictureList.Parse(ContentFolder.Shipped.ReadText("pictures.txt"));
    private static readonly Memo<string, Lazy<PictureFile>> Files = new();
    private static readonly HashSet<string> AskedAhead = [];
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

    /// <summary>
    /// Has a picture read and measured on another core, so that the frame that first fits it need not wait for the disk. One
    /// that asks for it meanwhile waits for that reading instead of starting its own.
    /// </summary>
    public static void LoadAhead(string name)
    {
        lock (AskedAhead)
        {
            if (!AskedAhead.Add(name))
                return;
        }

        ThreadPool.QueueUserWorkItem(static file => Read(file), Files.Get(name, Reading), preferLocal: false);
    }

    internal static PictureFile FileOf(string name) => Files.Get(name, Reading).Value;

    private static Lazy<PictureFile> Reading(string name) => new(() => CodePoints.TryGetValue(name, out string? codePoint)
        ? PictureFile.Load(ContentFolder.Shipped.PathOf($"pictures/{codePoint}.webp"))
        : throw new KeyNotFoundException($"content/pictures.txt names no picture \"{name}\"."));

    // A fault is kept by the reading and thrown again to whoever asks for the picture itself.
    private static void Read(Lazy<PictureFile> file)
    {
        try
        {
            _ = file.Value;
        }
        catch (Exception fault) when (fault is IOException or KeyNotFoundException)
        {
        }
    }
}
