namespace Larkspin;

/// <summary>The current game's items, by key.</summary>
public static class Items
{
    private static readonly EngineLocal<OrderedDictionary<string, Item>> CachedItems = new(() => []);

    public static IReadOnlyList<Item> AllItems => CachedItems.Value.Values;

    public static void Register(params IEnumerable<Item> items)
    {
        foreach (var item in items)
            CachedItems.Value.Add(item.itemName, item);
    }

    public static Item? GetItem(string? key) => key is null ? null : CachedItems.Value.GetValueOrDefault(key);

    public static string? GetItemResourceKey(Resource? resource) =>
        AllItems.OfType<ItemResource>().FirstOrDefault(item => item.variable == resource)?.itemName;
}
