/*
 * Reads its properties straight from the current record, so a newly loaded remote value shows at
 * once with nothing to copy. Price text and purchases go through IAPSystem by Code; without a
 * system the text is empty and TryPurchase does nothing.
 */
namespace Larkspin;

/// <summary>A remote-configured store product that grants item entries.</summary>
public sealed class IAP_ItemEntryPackConfigurable : Variable_Configurable<ItemEntryPackData>, IIAPPack
{
    private readonly IAPSystem? _iapSystem;

    public IAP_ItemEntryPackConfigurable(IAPSystem? iapSystem, string configName) : base(configName) => _iapSystem = iapSystem;

    public IAP_ItemEntryPackConfigurable(IAPSystem? iapSystem, string configName, ItemEntryPackData defaultValue)
        : base(configName, defaultValue) => _iapSystem = iapSystem;

    /// <summary>When set, it too must agree before the pack is offered.</summary>
    public IActiveIAPProvider? ActiveProvider { get; set; }

    /// <summary>
    /// A missing provider yields null, which is not false, so the record's flag then decides alone.
    /// </summary>
    public bool IsActive => Value.active && ActiveProvider?.IsActive != false;

    public string Code => Value.code;

    public string Locale => Value.locale;

    public bool NoAds => Value.noAds;

    public float priceUSD => Value.priceUSD;

    public ItemEntry[] Rewards => Value.rewards;

    public string LocalizedPriceString => _iapSystem?.GetLocalizedPriceString(Code) ?? "";

    public void TryPurchase() => _iapSystem?.PurchaseItem(Code);
}
