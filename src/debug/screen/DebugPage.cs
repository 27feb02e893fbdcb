namespace Sorting.Debug;

/// <summary>One tab of the debug screen.</summary>
public sealed record DebugPage(string Title, Node Content)
{
    private const float ThumbWidth = 14;

    /// <summary>A page of sections, which scrolls when they do not fit.</summary>
    public static DebugPage Of(string title, params Node[] sections)
    {
        var column = new Column(spacing: 26, sections) { Padding = 6 }.StretchX();
        var thumb = new Image(Surfaces.Button(Wood, radius: 5)) { Width = ThumbWidth };
        var scroll = new ScrollView(column) { Thumb = thumb, MaskRadius = 40 };
        return new DebugPage(title, scroll);
    }
}
