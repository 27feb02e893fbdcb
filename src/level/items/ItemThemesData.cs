namespace Sorting.Level;

/// <summary>The themes in which each kind of item, named by its picture, appears.</summary>
public sealed class ItemThemesData
{
    public Entry[] data = [];

    public List<string> GetAllUniqueThemes() => [.. data.SelectMany(entry => entry.themes).Distinct()];

    public sealed class Entry
    {
        public string item_id = "";
        public string[] themes = [];
    }
}

public sealed class ItemThemesVariable_Configurable() : Variable_Configurable<ItemThemesData>("item_themes");
