namespace Sorting.Meta;

/// <summary>When the no-ads offer pops up and has a button on the home screen. Levels count from 1.</summary>
public sealed class NoAdsPopupData : ICheckedRecord
{
    public bool popup_enable;
    public int popup_level_unlock;

    /// <summary>Interstitials between one showing and the next; the last gap repeats.</summary>
    public int[]? popup_frequency;

    public bool home_icon_enable;
    public int home_icon_level_unlock;

    /// <summary>The configuration name of the pack to offer.</summary>
    public string? offer_id;

    public string? FindProblem() =>
        popup_frequency is [.., <= 0] ? "The last popup_frequency repeats for ever, so it must be above 0." : null;
}

public sealed class NoAdsPopupVariable_Configurable() : Variable_Configurable<NoAdsPopupData>("no_ads_popup");
