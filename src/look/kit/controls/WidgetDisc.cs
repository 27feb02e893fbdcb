namespace Sorting.Look;

/// <summary>The gold-rimmed disc by which the home screen opens a feature.</summary>
public class WidgetDisc : Button
{
    public const float Diameter = 239;

    public WidgetDisc(Sprite? art, Action? onClick = null, Tone? tone = null) : base(onClick)
    {
        Size = new Vector2(Diameter);
        Art = new Icon(art, 164).At(0, 6);
        this.WithClickSound().With(new Image(Surfaces.Disc(tone ?? Teal)).Stretch(), Art);
    }

    public Image Art { get; }

    /// <summary>Lays a bar or a tag over the lower edge. A bar is made as wide as the disc.</summary>
    public WidgetDisc WithFooter(Node footer)
    {
        if (footer is Bar)
            footer.Size = new Vector2(Diameter + 6, 64);
        if (footer is Tag tag)
            tag.Caption.MaxWidth = Diameter - 30;
        return this.With(footer.At(Anchors.Bottom, y: 12));
    }

    public WidgetDisc WithBadge(Node badge) => this.With(badge.At(Anchors.TopRight, -34, -32).Zoomed(0.8f));
}
