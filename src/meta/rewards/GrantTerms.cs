namespace Sorting.Meta;

/// <summary>Where a grant comes from and what the player gave for it.</summary>
/// <param name="Price">The money paid, where the grant is reported as a purchase.</param>
public readonly record struct GrantTerms(string Placement, string Location, bool IsRewarded = false, int? Price = null)
{
    /// <summary>What was paid for is granted in full, whatever the resource's maximum.</summary>
    public bool IsPaidFor => Price is not null || Location == RewardLocations.Purchase;

    public ResourceCost Cost =>
        Price is { } price ? ResourceCost.Money(price)
        : IsRewarded ? ResourceCost.MultiplyingAd
        : ResourceCost.None;
}
