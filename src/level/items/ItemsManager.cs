namespace Sorting.Level;

/// <summary>The kinds of item: the picture that shows each slot value, and the kinds that dress each theme.</summary>
public sealed class ItemsManager(
    ItemPictures pictures, Variable_Configurable<ItemThemesData> itemThemesConfig, Func<string, Sprite> spriteNamed)
{
    private const int FallbackId = 0;

    private readonly Dictionary<string, int> _idsByName =
        pictures.items.DistinctBy(item => item.Value).ToDictionary(item => item.Value, item => item.Key);

    public Sprite GetItemSprite(int index) => spriteNamed(PictureOf(index));

    public string GetItemName(int index) => pictures.items.ContainsKey(index) ? PictureOf(index) : "null";

    public int GetItemId(string spriteName) => _idsByName.GetValueOrDefault(spriteName, FallbackId);

    public List<int> GetItemsIds(string theme) =>
        [.. itemThemesConfig.Value.data.Where(entry => entry.themes.Contains(theme)).Select(entry => GetItemId(entry.item_id))];

    public List<int> GetAllItemsIds() => [.. pictures.items.Keys.Where(id => id > FallbackId)];

    /// <summary>That many different kinds: a random few of a large theme, or all of a small one and then random others.</summary>
    public List<int> ChooseKinds(string theme, int count)
    {
        var themed = GetItemsIds(theme).Distinct().ToList();
        return themed.Count > count
            ? [.. themed.Shuffled().Take(count)]
            : [.. themed.Concat(GetAllItemsIds().Except(themed).Shuffled()).Take(count)];
    }

    public void PrintAll()
    {
        var rows = pictures.items.OrderBy(item => item.Key).Concat(pictures.special_items.OrderBy(item => item.Key));
        CoreLogger.Log(string.Concat(rows.Select(item => $"{item.Key} - {item.Value}\n")), LogSeverity.Info);
        CheckForDuplicates();
    }

    public void CheckForDuplicates()
    {
        foreach (string line in FindDuplicates().DefaultIfEmpty("No Sprite duplicates in item list."))
            CoreLogger.Log(line, LogSeverity.Info);
    }

    public IEnumerable<string> FindDuplicates() =>
        from item in pictures.items.Concat(pictures.special_items)
        group item.Key by item.Value into ids
        where ids.Count() > 1
        select $"Duplicated item [{ids.Key}] in item IDs: {string.Join(", ", ids)};";

    public string PictureOf(int index) =>
        pictures.special_items.GetValueOrDefault(index) ?? pictures.items.GetValueOrDefault(index) ?? pictures.items[FallbackId];
}

/// <summary>Picture names by slot value. Item 0 stands in for any value that has no picture.</summary>
public sealed record ItemPictures(Dictionary<int, string> items, Dictionary<int, string> special_items);
