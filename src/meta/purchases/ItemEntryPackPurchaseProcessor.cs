/*
 * Turns the store's answer about a product into rewards and events. On success it clears the
 * pending mark, looks the pack up by its code, awards its ad-free time, shows its items and then
 * raises the success event. A failure only clears the mark and raises the failure event.
 */
namespace Sorting.Meta;

/// <summary>The main purchase processor: grants in full any pack that no view has claimed, on the rewards screen.</summary>
public sealed class ItemEntryPackPurchaseProcessor(
    IAPSystem iapSystem, RewardsManager rewards, NoAdsManager noAds, PendingPurchases pendingPurchases) : IPurchaseProcessor
{
    public StringEvent OnPurchaseSuccess { get; } = new();

    public StringEvent OnPurchaseFailed { get; } = new();

    public static ItemEntry[] GetItemEntriesFromPack(IIAPPack pack)
    {
        switch (pack)
        {
            case IAPSystem_Pack resources:
                return Array.ConvertAll(resources.Rewards, reward =>
                    new ItemEntry(Items.GetItemResourceKey(reward.resource) ?? "", reward.amount, reward.type));
            case IAP_ItemEntryPackConfigurable entries:
                return entries.Rewards;
            default:
                // An unsupported kind is logged and yields no items, so ProcessSuccess skips the
                // rewards screen but still raises its event.
                IAPLogger.Exception(new NotSupportedException($"Unsupported pack type for productId {pack.Code}"));
                return [];
        }
    }

    public bool CanProcess(string productId) => true;

    public void ProcessSuccess(string productId)
    {
        // Comes before the lookup, so that even an unknown product stops blocking
        // PendingPurchases.Buy.
        pendingPurchases.Remove(productId);
        if (iapSystem.config.productPacks.Find(pack => pack.Code == productId) is not { } pack)
        {
            IAPLogger.Exception(new KeyNotFoundException($"Pack with productId {productId} not found in IAPSystem config"));
            // Neither event is raised for an unknown product.
            return;
        }

        noAds.AwardPack(pack);
        // A pack may hold no items, only ad-free time, and then there is nothing to show.
        if (GetItemEntriesFromPack(pack) is { Length: > 0 } entries)
        {
            var origin = new RewardOrigin(
                RewardedPlacement.unknown, pack.PurchasePlacement, "purchase_reward_description", RewardLocations.Purchase);
            rewards.ShowRewards(new ItemEntryArray(entries), origin);
        }

        OnPurchaseSuccess.Invoke(productId);
    }

    public void ProcessFailed(string productId)
    {
        pendingPurchases.Remove(productId);
        OnPurchaseFailed.Invoke(productId);
    }
}
