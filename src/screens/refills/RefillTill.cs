namespace Sorting.Screens;

/// <summary>Takes the price of a refill, in gems or as a rewarded ad.</summary>
public sealed class RefillTill(Resource gems, AdsManager ads, AnalyticsManager analytics, UIStatesManager uiStates)
{
    /// <summary>Opens the shop, and answers false, when the gems are too few.</summary>
    public bool TryPay(int price, RefillPlacements placements)
    {
        if (!gems.TrySpend(price, placements.Sink))
        {
            uiStates.ShowShop(allowBottomBar: false);
            return false;
        }

        analytics.TrackResourceSpent(placements.Location, gems.LocalizationKey, price, gems.Value);
        return true;
    }

    public void ShowAd(RefillPlacements placements, Action onReward) =>
        ads.ShowRewarded(placements.Ad, onReward, giveInstantlyIfNoAds: true);
}

/// <summary>What the ad service and analytics call the place where a refill is offered.</summary>
public sealed record RefillPlacements(RewardedPlacement Ad, string Sink, string Location)
{
    public static readonly RefillPlacements Lives = new(RewardedPlacement.getMore_lives, "refill_lives", "more_lives");
    public static readonly RefillPlacements Shields = new(RewardedPlacement.getMore_shields, "refill_shields", "more_shields");
    public static readonly RefillPlacements LastChance = new(RewardedPlacement.lastChance, "refill_shields", "last_chance");
}
