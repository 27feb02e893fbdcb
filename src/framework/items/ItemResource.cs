namespace Larkspin;

/// <summary>An item that is counted in a resource.</summary>
public sealed class ItemResource(string key, Resource resource) : Item(key)
{
    public Resource variable => resource;

    public Sprite? iconSprite { get; init; } = resource.Image;
}
