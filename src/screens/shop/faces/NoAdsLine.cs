namespace Sorting.Screens;

/// <summary>Says for how long a pack removes the ads. It is hidden until a view has that to say.</summary>
public sealed class NoAdsLine : Row, ICaptioned
{
    public NoAdsLine(float size, float width) : base(spacing: size / 4)
    {
        Active = false;
        TimeIconView = new Icon(Icons.Stopwatch, size * 1.2f);
        Caption = new Label(TextStyles.Flat(size, Red.Deep)) { MaxWidth = width - (size * 1.5f), Alignment = Anchors.Left };
        this.With(TimeIconView, Caption);
    }

    public Icon TimeIconView { get; }

    public Label Caption { get; }
}
