namespace Larkspin;

/// <summary>The records and conditions by which ads are allowed.</summary>
public sealed class LarkspinGameConfig_Ads(IntVariable playerLevel)
{
    public Variable_Configurable<AdSystemConfig> Pacing { get; } = new("ads_config");

    public Variable_Configurable<DynamicAllocationConfig> DynamicAllocation { get; } = new("ads_dynamic_allocation");

    public AdSystemConfig data => Pacing.Value;

    public IntVariable currentLevel => playerLevel;

    /// <summary>All must hold for an interstitial that is not forced.</summary>
    public List<Condition> interstitialConditions { get; } = [];

    /// <summary>While any holds, there is no interstitial at all.</summary>
    public List<Condition> noAdsConditions { get; } = [];
}
