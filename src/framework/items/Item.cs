namespace Larkspin;

/// <summary>Something that the player can own or be rewarded with, known everywhere by its key.</summary>
public class Item(string key)
{
    public string itemName => key;

    /// <summary>Creates the view of this item's entries, where a plain icon will not do.</summary>
    public Func<UI_ItemEntry>? iconTemplate { get; init; }
}
