namespace Sorting.Meta;

/// <summary>Holds while the player owns no-ads, for a time or for good.</summary>
public sealed class Condition_NoAdsActive(NoAdsManager? noAdsManager) : Condition
{
    public override bool IsValid => noAdsManager is { NoAdsAnyActive: true };
}
