namespace Sorting.Debug;

/// <summary>One tab of the debug screen.</summary>
public sealed record DebugPage(string Title, Node Content)
{
    private const float ThumbWidth = 14;

    /// <summary>A page of sections, which scrolls when they do not fit.</summary>
    public static DebugPage Of(string title, params Node[] sections)
    {
        var column = new Column(spacing: 26, sections) { Padding = Insets.Symmetric(ThumbWidth + 6, 6) }.StretchX();
        var thumb = new Image(Slate) { Width = ThumbWidth, Color = Wood.Deep };
        return new DebugPage(title, new ScrollView(column) { Thumb = thumb });
    }
}
