/*
 * Offers a pending reward and sees that it is claimed once. Display has to come before a press, as
 * it sets the callback, the placement and the multiplier, and lifts the lock left by an earlier
 * claim. A press passes TryAcceptPress, which locks both buttons through _actionDone, then goes
 * through an ad where one is due and on to Claim. Claim has the manager give the reward and
 * reports the multiplier to the callback.
 */
namespace Sorting.Screens;

/// <summary>The buttons under a pending reward: one claims it, the other claims it multiplied after an ad.</summary>
public sealed partial class UIView_RewardButtons : UIBehaviour_Component
{
    /// <summary>The claim's word over its gems, beside a button that offers more.</summary>
    private const string PairedAmount = "{0}\n <size=110>" + FontAssets.Gem + "</size>  {1}";

    /// <summary>The claim's word and its gems on one line, on a button that stands alone.</summary>
    internal const string LoneAmount = "{0} <size=110>" + FontAssets.Gem + "</size>  {1}";

    private static readonly HapticData RewardsClaimedHapticData = new(HapticData.PresetType.Success);

    private readonly RewardsManager _rewardsManager;
    private readonly AdsManager _adsManager;
    private RewardedPlacement _rewardedPlacement;
    private Action<int>? _onClaimedCallback;
    /// <summary>
    /// Read from the manager in Display and kept, so that the badge, the captions and the callback
    /// agree.
    /// </summary>
    private int _multiplier;
    private bool _actionDone;

    public UIView_RewardButtons(RewardsManager rewardsManager, AdsManager adsManager)
    {
        (_rewardsManager, _adsManager) = (rewardsManager, adsManager);
        Build();
    }

    /// <summary>Whether claimed gems fly to a counter before the callback runs.</summary>
    public bool AnimatesClaim { get; init; }

    /// <summary>Shown before a plain claim.</summary>
    public LevelInterstitialPlacement InterstitialPlacement { get; init; } = LevelInterstitialPlacement.unknown;

    /// <param name="onClaimedCallback">Is given 1 after a plain claim, and the multiplier after a multiplied one.</param>
    public void Display(Action<int> onClaimedCallback, RewardedPlacement rewardedPlacement, float fadeTime, bool levelWonScreen)
    {
        (_onClaimedCallback, _rewardedPlacement) = (onClaimedCallback, rewardedPlacement);
        _actionDone = false;
        _multiplier = _rewardsManager.PendingRewardMultiplier;
        FadeIn(fadeTime);
        ShowChoice(offersAd: _multiplier > 1);
        // On a won level the first entry's amount stands in the captions; an empty bundle falls
        // back to words.
        if (levelWonScreen && _rewardsManager.RewardsArray.itemEntries is [var first, ..])
            ShowAmounts(first.amount);
        else
            ShowWords();
    }

    public void ContinuePressed()
    {
        if (!TryAcceptPress())
            return;

        // An unknown placement means that no interstitial is due, so the claim is made at once.
        // Otherwise it is handed on as a callback.
        if (InterstitialPlacement == LevelInterstitialPlacement.unknown)
            ClaimPlainly();
        else
            _adsManager.ShowLevelInterstitial(InterstitialPlacement, GameType.Progression, ClaimPlainly);

        void ClaimPlainly() => Claim(_continueTextView, multiplied: false);
    }

    public void MultiplyPressed()
    {
        if (!TryAcceptPress())
            return;

        // An ad that is not loaded or not rewarded unlocks both buttons for another try. After a
        // reward the lock stays, so the plain claim cannot follow the multiplied one.
        _adsManager.ShowRewarded(
            _rewardedPlacement, ClaimMultiplied, giveInstantlyIfNoAds: true, onNotRewarded: Free, onNotLoaded: Free);

        void ClaimMultiplied() => Claim(_multiplyTextView, multiplied: true);

        void Free() => _actionDone = false;
    }

    private bool TryAcceptPress()
    {
        if (_actionDone)
            return false;

        _actionDone = true;
        RewardsClaimedHapticData.Play();
        return true;
    }

    private void Claim(Node from, bool multiplied)
    {
        if (AnimatesClaim)
        {
            // Report is handed over, not called here, so that the callback waits for the flight,
            // which starts from the pressed button's caption.
            _rewardsManager.ClaimRewardsAnimated(from.StagePosition, multiplied, Report);
            return;
        }

        _rewardsManager.ClaimRewards(multiplied);
        Report();

        void Report() => _onClaimedCallback?.Invoke(multiplied ? _multiplier : 1);
    }

    private void FadeIn(float seconds)
    {
        // A fade left from an earlier Display would otherwise turn input on when it completes, in
        // the middle of the new one.
        _row.KillTweens();
        // With a time of zero or less the row shows and takes presses at once; otherwise presses
        // wait for the fade's end.
        Interactable = seconds <= 0;
        _row.Alpha = Interactable ? 1 : 0;
        if (!Interactable)
            _row.FadeTo(1, seconds).Ease(Ease.InSine).OnComplete(() => Interactable = true);
    }

    private void ShowWords()
    {
        _continueTextView.Text = Localization.Text("continue");
        // A multiplier of 2 has a phrase of its own; 3 reads x3. The text is set even when the
        // button is hidden.
        _multiplyTextView.Text = _multiplier == 2 ? Localization.Text("double_all") : $"x{_multiplier}";
    }

    private void ShowAmounts(int gems)
    {
        string claim = Localization.Text("claim");
        string format = _multiplier > 1 ? PairedAmount : LoneAmount;
        _continueTextView.Text = string.Format(format, claim, gems);
        // Widened to long before multiplying, since 2,000,000,000 gems doubled would overflow an
        // int.
        _multiplyTextView.Text = string.Format(format, claim, (long)gems * _multiplier);
    }
}
