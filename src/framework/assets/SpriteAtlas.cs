namespace Larkspin;

/// <summary>Sprites that are downloaded together and found by name.</summary>
public sealed class SpriteAtlas(IReadOnlyDictionary<string, Sprite> sprites)
{
    public IReadOnlyDictionary<string, Sprite> Sprites => sprites;

    public Sprite? GetSprite(string name) => sprites.GetValueOrDefault(name);
}
