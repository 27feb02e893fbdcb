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

    public void Add(TPlace place, Node widget)
    {
        _widgets.Add(place, widget);
        Insert(_widgets.IndexOfKey(place), widget);
    }
}
