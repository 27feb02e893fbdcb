namespace Sorting.Meta;

/// <summary>How many of each power-up the player has, and until when it is free. Using them is the board's business.</summary>
public sealed class PowerUpStock
{
    private readonly OrderedDictionary<PowerUps, Resource> _resources = [];
    private readonly Dictionary<Resource, UnlimitedWindow> _windows = [];

    public PowerUpStock(StorageSystem storage, Func<string, Sprite?> iconOf)
    {
        foreach (var powerUp in Enum.GetValues<PowerUps>())
        {
            string key = ItemKeys.Of(powerUp);
            var resource = storage.Add(new Resource(key) { Image = iconOf(key) });
            _resources[powerUp] = resource;
            _windows[resource] = new UnlimitedWindow(storage, key);
        }
    }

    public IReadOnlyList<Resource> Resources => _resources.Values;

    public Resource GetResource(PowerUps powerUp) => _resources[powerUp];

    public UnlimitedWindow GetWindow(PowerUps powerUp) => _windows[GetResource(powerUp)];

    /// <summary>A resource that is no power-up's extends nothing.</summary>
    public void AddUnlimitedTime(Resource resource, int minutes) => _windows.GetValueOrDefault(resource)?.Extend(minutes);
}
