namespace Sorting.Screens;

/// <summary>The widgets down the left edge of the home screen, from the top.</summary>
public enum LeftWidget
{
    StarChest,
    ButterflyChest,
}

/// <summary>The widgets down the right edge of the home screen, from the top.</summary>
public enum RightWidget
{
    Wheel,
    KiteRally,
    StarterPack,
    LimitedPack,
    NoAds,
}

/// <summary>Keeps widgets in the order of their places, whichever comes first. An inactive widget takes no room.</summary>
public sealed class WidgetColumn<TPlace> : Column where TPlace : struct, Enum
{
    private readonly SortedList<TPlace, Node> _widgets = [];

    public WidgetColumn() : base(spacing: 81)
    {
        Width = WidgetDisc.Diameter;
        Pivot = Anchors.Top;
    }

    /// <summary>How far down from its top the column may reach before it crowds the scenery below it.</summary>
    public float Room { get; init; } = float.PositiveInfinity;

    /// <summary>How far a column too long for its room may rise above its top, before its widgets draw closer.</summary>
    public float MostRise { get; init; }

    public void Add(TPlace place, Node widget)
    {
        _widgets.Add(place, widget);
        Insert(_widgets.IndexOfKey(place), widget);
    }

    protected override void ArrangeVertically(float height)
    {
        float widgets = Items.Sum(item => item.PreferredHeight * item.Zoom);
        float excess = Math.Max(0, widgets + (Spacing * (Items.Count - 1)) - Room);
        float rise = Math.Min(excess, MostRise);
        float spacing = Spacing - ((excess - rise) / Math.Max(1, Items.Count - 1));
        float top = -rise;
        foreach (var item in Items)
        {
            float length = item.PreferredHeight * item.Zoom;
            PlaceVertically(item, top, length);
            top += length + spacing;
        }
    }
}
