namespace Larkspin;

/// <summary>Something that the player can own or be rewarded with, known everywhere by its key.</summary>
public class Item(string key)
{
    public string itemName => key;

    /// <summary>Creates the view of this item's entries, where a plain icon will not do.</summary>
    public Func<UI_ItemEntry>? iconTemplate { get; init; }
}

/// <summary>An item that is counted in a resource.</summary>
public sealed class ItemResource(string key, Resource resource) : Item(key)
{
    public Resource variable => resource;

    public Sprite? iconSprite { get; init; } = resource.Image;
}
