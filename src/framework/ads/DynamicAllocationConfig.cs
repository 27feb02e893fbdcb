namespace Larkspin;

/// <summary>The remote record that lets a better-paying interstitial stand in for a rewarded ad.</summary>
public sealed class DynamicAllocationConfig
{
    public bool enabled;
    public Rule[] rules = [];

    public bool Allows(string network, int adsShown) =>
        enabled && rules.Any(rule => rule.network == network && adsShown >= rule.min_ads_shown);

    /// <summary>A network may stand in once this many rewarded ads have been shown in the run.</summary>
    public sealed class Rule
    {
        public string network = "";
        public int min_ads_shown;
    }
}
