/*
 * Holds a product's content locally but sends price queries and purchases to IAPSystem by Code.
 * They succeed only while exactly one configured pack has that code; otherwise the cost is 0 and
 * the price text empty.
 */
namespace Larkspin;

/// <summary>A store product that grants resources.</summary>
public class IAPSystem_Pack(IAPSystem iapSystem) : IIAPPack
{
    public ProductType type { get; set; }

    public float priceUSD { get; set; }

    public float priceEUR { get; set; }

    public InventorySystem_Pack pack { get; set; } = new("", "", noAds: false, []);

    public string Code => pack.code;

    public string Locale => pack.locale;

    public bool NoAds => pack.noAds;

    public InventorySystem_Pack.ResourceReward[] Rewards => pack.rewards;

    public decimal Cost => iapSystem.GetCost(Code);

    public string LocalizedPriceString => iapSystem.GetLocalizedPriceString(Code);

    public void TryPurchase() => iapSystem.PurchaseItem(Code);
}
