namespace Sorting.Screens;

/// <summary>A number of gems in a dark capsule, which stays legible over a pack's picture.</summary>
public sealed class GemsTag : Tag
{
    public GemsTag(float zoom)
    {
        (Zoom, Padding, Caption.Style) = (zoom, new Insets(Left: 14, Right: 24), TextStyles.Flat(54, White));
        Insert(1, new Icon(Icons.Gem, 50));
    }
}
