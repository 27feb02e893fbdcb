namespace Sorting.Meta;

/// <summary>
/// Paces the no-ads offer by the interstitials shown: it is armed when their count reaches a threshold, ready once one
/// of them ends a level, and then handed out once.
/// </summary>
public sealed class NoAdsPopupTriggerController(
    StorageSystem storage, NoAdsPopupVariable_Configurable noAdsPopupVariable, Condition noAdsActive, IntVariable playerLevel)
{
    private readonly IntVariable _playerInterstitialCount = storage.Add(new CountVariable("player_interstitial_count"));
    private readonly BoolVariable _popupReachedTrigger = storage.Add(new BoolVariable("no_ads_popup_reached_trigger"));

    // Not stored: after a restart an armed offer waits for the next level to end.
    private bool _isPopupReadyToShow;

    public bool IsFirstDisplay => _playerInterstitialCount.Value == 0;

    private int[] Gaps => noAdsPopupVariable.Value.popup_frequency ?? [];

    private bool IsEligibleToShowPopup =>
        !noAdsActive.IsValid
        && noAdsPopupVariable.Value.popup_enable
        && Gaps.Length > 0
        && playerLevel.Value + 1 >= noAdsPopupVariable.Value.popup_level_unlock;

    public void OnInterstitialClosed(LevelInterstitialPlacement placement)
    {
        if (!IsEligibleToShowPopup || _isPopupReadyToShow)
            return;

        if (!_popupReachedTrigger.Value)
            CountInterstitial();
        _isPopupReadyToShow = _popupReachedTrigger.Value && IsValidTriggeringPlacement(placement);
    }

    public bool TryConsumePending()
    {
        if (!IsEligibleToShowPopup || !_isPopupReadyToShow)
            return false;

        _isPopupReadyToShow = false;
        _popupReachedTrigger.Value = false;
        return true;
    }

    private static bool IsValidTriggeringPlacement(LevelInterstitialPlacement placement) => placement
        is LevelInterstitialPlacement.level_end_before_reward
        or LevelInterstitialPlacement.level_end_after_reward
        or LevelInterstitialPlacement.level_end_lose
        or LevelInterstitialPlacement.level_quit;

    private void CountInterstitial()
    {
        long next = GetNextFrequencyTrigger();
        int count = ++_playerInterstitialCount.Value;

        // A stored count of -1 asks for the offer after the very next interstitial.
        if (count >= next || count == 0)
            _popupReachedTrigger.Value = true;
    }

    private long GetNextFrequencyTrigger()
    {
        int count = _playerInterstitialCount.Value;
        long threshold = 0;
        foreach (int gap in Gaps)
        {
            threshold += gap;
            if (threshold > count)
                return threshold;
        }

        return count + Gaps[^1] - ((count - threshold) % Gaps[^1]);
    }
}
