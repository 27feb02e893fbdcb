namespace Sorting.Meta;

/// <summary>What the player gave for a resource, as analytics names it.</summary>
public readonly record struct ResourceCost(string Type, int Amount)
{
    private const string MoneyType = "iap";
    private const string AdType = "rewarded_ad";

    public static ResourceCost None => new("null", 0);

    public static ResourceCost RewardedAd => new(AdType, 1);

    /// <summary>An ad that only multiplied a reward does not count as its price.</summary>
    public static ResourceCost MultiplyingAd => new(AdType, 0);

    public bool IsFromIAP => Type == MoneyType;

    public bool IsFromRewarded => Type == AdType;

    public static ResourceCost Gems(int price) => new(ItemKeys.Gems, price);

    public static ResourceCost Money(int price) => new(MoneyType, price);
}
