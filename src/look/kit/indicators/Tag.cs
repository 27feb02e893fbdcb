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

    /// <summary>The clock of a tag for the time that is left; none on a plain tag.</summary>
    public Icon? Clock { get; private init; }

    /// <summary>A tag with a clock, for the time that is left.</summary>
    public static Tag Time(string text = "")
    {
        var tag = new Tag(text) { Padding = new Insets(Left: 12, Right: 22), Clock = new Icon(Icons.Clock, 42) };
        tag.Insert(1, tag.Clock);
        return tag;
    }
}
