namespace Sorting.Screens;

/// <summary>A card across the shop: a picture on a sunburst, what is on offer, and the way to get it.</summary>
public sealed class ShopRow : Card
{
    public const float DetailsWidth = 640;

    public static readonly Vector2 ButtonSize = new(344, 160);

    /// <param name="caption">Lies over the foot of the picture.</param>
    public ShopRow(Tone tone, Sprite art, Node caption, Node[] details, Node[] controls)
    {
        Size = new Vector2(1456, 384);
        Add(new Row(spacing: 26)
        {
            new Node().Sized(344, 308).With(
                new Image(Surfaces.Showcase(tone)).Stretch(),
                new Icon(art).Sized(290, 236).At(0, 10),
                caption.At(Anchors.Bottom, y: 36)),
            new Column(spacing: 6, details) { Width = DetailsWidth, Alignment = Anchors.Left },
            new Column(spacing: 30, controls) { Width = ButtonSize.X },
        });
    }

    public static Label Heading() => new(TextStyles.Heading) { Wraps = false, MaxWidth = DetailsWidth, Height = 84 };
}
