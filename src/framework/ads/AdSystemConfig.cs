namespace Larkspin;

/// <summary>The remote record that paces interstitials. Times are in seconds.</summary>
public sealed class AdSystemConfig
{
    public bool ads_disabled;
    public int interstitial_start;
    public int interstitial_session_start;
    public int interstitial_time_start;
    public float min_time_between_ads;
    public int ad_break_postad_exclusion_time;
    public int ad_high_cpm_start;
    public int ad_high_cpm_force_impressions;
}
