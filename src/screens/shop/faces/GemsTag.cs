namespace Sorting.Screens;

/// <summary>A number of gems in a dark capsule, which stays legible over a pack's picture.</summary>
public sealed class GemsTag : Tag
{
    public GemsTag(float zoom)
    {
        Zoom = zoom;
        Padding = new Insets(Left: 14, Right: 24);
        Caption.Style = TextStyles.Flat(54, White);
        Insert(1, new Icon(Icons.Gem, 50));
    }
}
