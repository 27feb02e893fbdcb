/*
 * Settles a won level, runs the win screen and sends the player on. On a first showing,
 * ActivateContent leaves gameplay, credits the gems of a bonus win, sets the scene and celebrates
 * once the interstitial is over. A resumed showing leaves out the settling and the interstitial
 * and goes straight to the ending. The reward buttons and the bonus view both lead to
 * OnContinueButtonClicked, which prepares the next board and chooses between the home screen, the
 * pre-level popup and a new game.
 */
namespace Sorting.Screens;

/// <summary>Ends a won level, celebrates it, pays it, and decides where the player goes next.</summary>
public sealed class UIBehaviour_LevelWon : UIBehaviour
{
    private const float ButtonsFadeSeconds = 0.25f;

    private readonly LevelFlowContext _level;
    private readonly WaitingAtHome _home;
    private readonly BonusLevelManager _bonusLevelManager;
    private readonly UIView_RewardButtons _continueDoubleView;
    private readonly UIView_BonusGems _bonusView;
    private readonly UIAnimation_WinScreen _uiAnimationWinScreen;

    public UIBehaviour_LevelWon(
        LevelFlowContext level, WaitingAtHome home, BonusLevelManager bonusLevelManager, WinProgressViews progress)
    {
        (_level, _home, _bonusLevelManager) = (level, home, bonusLevelManager);
        _continueDoubleView = new UIView_RewardButtons(home.Rewards, level.Ads)
        {
            AnimatesClaim = true,
            InterstitialPlacement = LevelInterstitialPlacement.level_end_after_reward,
        };
        _bonusView = new UIView_BonusGems(OnContinueButtonClicked);
        content.Add(_uiAnimationWinScreen = new UIAnimation_WinScreen(progress, _continueDoubleView, _bonusView));
    }

    public bool IsBonus => _level.BoardData.IsBonus;

    public bool ShouldShowRewards => !IsBonus && _home.Rewards.HaveRewardsToClaim;

    /// <summary>
    /// Worked out from the current board at each read, so the gems credited in SettleLevel and the
    /// haul shown by the bonus view come from the same count.
    /// </summary>
    private ShardHaul Haul => new(_level.BoardData.GemsShardsCollected, _bonusLevelManager.ShardValue);

    public void OnContinueButtonClicked()
    {
        uiSystem.OnBackAll();
        _level.Gameplay.TryInitializeNewBoardData(GameType.Progression, refreshThemeIfNeeded: true);
        // Rewards and announcements are shown on the home screen, so they go before the pre-level
        // popup and a direct start.
        if (ShouldShowRewards || _home.HasAnnouncement)
        {
            _level.UIStates.OnBackScreenToMain();
        }
        else if (_level.Gameplay.ShowPreLevelPopup)
        {
            // The popup belongs over the main screen, so the player is taken there first.
            _level.UIStates.OnBackScreenToMain();
            _level.States.PreLevel.Activate();
        }
        else
        {
            _level.Gameplay.StartGameNew();
        }
    }

    protected override void ActivateContent()
    {
        // A resumed screen has been through this already; a second pass would credit the bonus
        // gems again.
        if (!IsResumed)
            SettleLevel();

        base.ActivateContent();
        // Follows base.ActivateContent because ShowBody reads which chest and chapter views are
        // active.
        _uiAnimationWinScreen.SetStartState(IsBonus);
        if (IsBonus)
            _bonusView.Prepare(Haul);
        else
            OfferGems();

        if (IsResumed)
            ShowEnding();
        else
            _level.ShowInterstitial(LevelInterstitialPlacement.level_end_before_reward, Celebrate);
    }

    private void SettleLevel()
    {
        _level.LeaveGameplay();
        uiSystem.OnBack_Screen();
        if (!IsBonus)
            return;

        // Credited before the shards fly, so closing the window mid-flight loses nothing.
        var gems = _level.Gems;
        gems.Award(Haul.Gems, "gameplay");
        // Sent after the award, so the balance it reports includes the new gems.
        _level.Analytics.TrackResourceEarned(
            RewardLocations.LevelComplete, gems.LocalizationKey, Haul.Gems, gems.Value, ResourceCost.None);
    }

    private void OfferGems() => _continueDoubleView.Display(
        _ => OnContinueButtonClicked(), RewardedPlacement.level_complete, ButtonsFadeSeconds, levelWonScreen: true);

    private void Celebrate()
    {
        _uiAnimationWinScreen.Play();
        _bonusView.Play();
    }

    private void ShowEnding()
    {
        // The flag has to be set before Play for the sequence to rush through, and after
        // SetStartState, which clears it.
        _uiAnimationWinScreen.SkipAnimations();
        _uiAnimationWinScreen.Play();
        if (IsBonus)
            _bonusView.SkipAnimation();
    }
}

/// <summary>The features that may have something to show on the home screen after a win.</summary>
public sealed record WaitingAtHome(RewardsManager Rewards, HotDealsManager HotDeals, WinStreakManager WinStreak)
{
    public bool HasAnnouncement => HotDeals.GetAvailableHotDealState() is not null || WinStreak.ShouldShowWinStreakLadderTutorial;
}
