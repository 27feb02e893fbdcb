namespace Sorting.Meta;

/// <summary>The prize on one segment of the wheel.</summary>
public sealed class WheelRewardData
{
    public string item = "";
    public string type = "";
    public int amount;
    public int weight;

    /// <summary>Null when the key names no counted item of this game.</summary>
    public ItemResource? Item => Items.GetItem(item) as ItemResource;

    /// <summary>Empty when the item is unknown.</summary>
    public ItemEntryArray ToBundle() => Item is null ? new() : new(new ItemEntry(item, amount, type));
}
