/*
 * Wraps a remote record and copies it into the settable properties of the base pack. The
 * constructor, Serialized_Load and SetDefaultValue each end with that copy, so the pack follows
 * the record. Code that changes the record directly must call DeserializePackData itself.
 */
namespace Larkspin;

/// <summary>A resource pack whose content is a remote record. The items that the record names must be registered first.</summary>
public class IAP_PackConfigurableGeneric<TData> : IAPSystem_Pack, IConfigurable where TData : PackData
{
    private readonly Variable_Configurable<TData> _record;

    public IAP_PackConfigurableGeneric(IAPSystem iapSystem, string configName)
        : this(iapSystem, new Variable_Configurable<TData>(configName))
    {
    }

    public IAP_PackConfigurableGeneric(IAPSystem iapSystem, Variable_Configurable<TData> record) : base(iapSystem)
    {
        _record = record;
        // This virtual call runs a subclass's override before that subclass's constructor body, so
        // an override must not rely on anything set there.
        DeserializePackData(record.Value);
    }

    public bool active { get; set; }

    public string ConfigName => _record.ConfigName;

    public Type RecordType => _record.RecordType;

    public void Serialized_Load(string text)
    {
        _record.Serialized_Load(text);
        DeserializePackData(_record.Value);
    }

    public void SetDefaultValue()
    {
        _record.SetDefaultValue();
        DeserializePackData(_record.Value);
    }

    /// <summary>Copies the pack into a record.</summary>
    public virtual void SerializePackData(TData data)
    {
        data.active = active;
        data.type = type;
        data.code = Code;
        data.locale = Locale;
        data.priceUSD = priceUSD;
        data.priceEUR = priceEUR;
        data.noAds = NoAds;
        // A resource for which Items has no key is written with an empty name.
        data.rewards = Array.ConvertAll(Rewards, reward => new PackResource
        {
            itemName = Items.GetItemResourceKey(reward.resource) ?? "",
            amount = reward.amount,
            type = reward.type,
        });
    }

    /// <summary>Copies a record into the pack.</summary>
    public virtual void DeserializePackData(TData data)
    {
        // Comes first because ToReward may throw: the rewards are converted before anything is
        // assigned here, so a bad one leaves the old pack, flag and prices together.
        pack = new InventorySystem_Pack(data.code, data.locale, data.noAds, Array.ConvertAll(data.rewards, ToReward));
        active = data.active;
        type = data.type;
        priceUSD = data.priceUSD;
        // Without a euro price the dollar figure is taken unconverted: priceEUR 0 and priceUSD
        // 4.99 give 4.99.
        priceEUR = data.priceEUR > 0 ? data.priceEUR : data.priceUSD;
    }

    private static InventorySystem_Pack.ResourceReward ToReward(PackResource reward) =>
        Items.GetItem(reward.itemName) is ItemResource item
            ? new InventorySystem_Pack.ResourceReward(item.variable, reward.amount, reward.type)
            : throw new InvalidDataException($"The reward '{reward.itemName}' is not a resource.");
}
