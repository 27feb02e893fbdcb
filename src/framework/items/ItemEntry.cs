using System.Globalization;
using System.Text.Json.Serialization;

namespace Larkspin;

/// <summary>An amount of an item, as rewards, packs and prizes list it.</summary>
public sealed class ItemEntry()
{
    /// <summary>The type of an entry whose amount is minutes of unlimited use rather than a count.</summary>
    public const string TimeType = "time";

    public string item = "";

    /// <summary>Never below 0 in a stored entry; a configuration that holds one below 0 refuses itself.</summary>
    [Count]
    public int amount;

    public int id;
    public string type = "";

    public ItemEntry(string item, int amount, string type = "") : this()
    {
        this.item = item;
        this.amount = amount;
        this.type = type;
    }

    public ItemEntry(Item item, int amount, string type = "") : this(item.itemName, amount, type)
    {
    }

    /// <summary>Null when the key names no item of this game.</summary>
    [JsonIgnore]
    public Item? Item
    {
        get => Items.GetItem(item);
        set => item = value?.itemName ?? "";
    }

    [JsonIgnore]
    public bool IsSpecial => Item is SpecialItem;

    [JsonIgnore]
    public bool IsUnlimitedTime => type == TimeType;

    [JsonIgnore]
    public int ItemEntryAmount => Item is SpecialItem special ? special.GetItemEntryAmount(id, amount) : amount;

    [JsonIgnore]
    public string ItemEntryText =>
        Item is SpecialItem special ? special.GetItemEntryText(id, amount) : amount.ToString(CultureInfo.InvariantCulture);

    public Sprite? GetSpriteIcon() => Item switch
    {
        SpecialItem special => special.GetSpriteIcon(id),
        ItemResource resource => resource.iconSprite,
        _ => null,
    };
}
