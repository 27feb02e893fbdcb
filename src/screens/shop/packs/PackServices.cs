namespace Sorting.Screens;

/// <summary>What every pack view needs in order to sell its pack and grant it.</summary>
public sealed record PackServices(
    PendingPurchases Pending,
    RewardsManager Rewards,
    NoAdsManager NoAds,
    HotDealsManager HotDeals,
    InternetReachability Internet);
