namespace Sorting.Look;

/// <summary>A few small words in a dark capsule.</summary>
public class Tag : Row, ICaptioned
{
    public Tag(string text = "") : base(spacing: 10)
    {
        (Height, Padding) = (67, Insets.Symmetric(25, 0));
        this.Captioned(text).With(Background, Caption);
    }

    public Image Background { get; } = new Image(Surfaces.Tag).Stretch();

    public Label Caption { get; } = new(TextStyles.Flat(46, White)) { Wraps = false };

    /// <summary>A tag with a clock, for the time that is left.</summary>
    public static Tag Time(string text = "")
    {
        var tag = new Tag(text) { Padding = new Insets(Left: 12, Right: 22) };
        tag.Insert(1, new Icon(Icons.Clock, 42));
        return tag;
    }
}
