/*
 * Serves two states, restarting a level and giving it up, which differ in texts, ad placement and
 * where a refusal leads. ActivateContent shows the wells for what the player stands to lose, or
 * agrees at once if there is nothing. Agreeing closes the level's books, returns to the main
 * screen and hands the streak to the follow-up.
 */
namespace Sorting.Screens;

/// <summary>Shows what giving a level up would cost and, once the player agrees, ends the level and takes it.</summary>
public sealed partial class UIBehaviour_ConfirmLevelRestart : PopupBehaviour
{
    private readonly LevelFlowContext _level;
    private readonly LivesManager _livesManager;
    private readonly WinStreakManager _winStreakManager;
    private readonly ShieldsManager _shieldsManager;
    private readonly StreakFollowUp _followUp;

    public UIBehaviour_ConfirmLevelRestart(
        LevelFlowContext level, LivesManager lives, WinStreakManager winStreak, ShieldsManager shields, StreakFollowUp followUp)
    {
        (_level, _livesManager, _winStreakManager, _shieldsManager, _followUp) = (level, lives, winStreak, shields, followUp);
        _popup = Build();
        Body.Add(_popup);
    }

    public bool MightLoseStreak => _winStreakManager.CurrentLadderWinStreak > 0;

    /// <summary>
    /// With a ladder streak of 4 and no shield the streak is at stake; with one shield or more,
    /// ShowShield is true instead.
    /// </summary>
    public bool ShowStreak => MightLoseStreak && _shieldsManager.Count <= 0;

    public bool ShowShield => MightLoseStreak && _shieldsManager.Count > 0;

    public bool ShowTreasure => _winStreakManager.CurrentWinStreak > 0;

    public bool ShowLives => !_livesManager.IsUnlimited;

    private bool IsRestart => currentActiveState == _level.States.ConfirmRestart;

    public void OnYesClicked()
    {
        _level.ShowInterstitial(IsRestart ? LevelInterstitialPlacement.level_restart : LevelInterstitialPlacement.level_end_lose);
        _level.Board.Events.TimeFreezeCancelRequestedEvent.Invoke();
        _livesManager.LoseResource();
        _level.BoardData.GameFinished = true;
        _level.LeaveGameplay();
        _level.Board.Variables.AttemptCount.Value++;
        uiSystem.OnBack();
        _level.UIStates.OnBackScreenToMain();
        // Comes after the return to the main screen, since the follow-up may open a popup of its
        // own.
        _followUp.Begin();
    }

    public void OnNoClicked()
    {
        // Read before going back, because the answer depends on the active state, which leaving
        // may change. A refused restart just goes back, while a refused give-up reopens the lost
        // screen.
        bool wasLost = !IsRestart;
        uiSystem.OnBack();
        if (wasLost)
            _level.States.Lost.Activate();
    }

    protected override void OnCloseButtonClicked() => OnNoClicked();

    protected override void ActivateContent()
    {
        // The shield needs no test of its own, as it is only at stake when MightLoseStreak is
        // true.
        if (!MightLoseStreak && !ShowTreasure && !ShowLives)
        {
            OnYesClicked();
            return;
        }

        base.ActivateContent();
        _popup.Localized(IsRestart ? "confirm_restart_title" : "confirm_give_up_title");
        _yesView.Localized(IsRestart ? "pause_restart" : "give_up");
        _streakView.Active = ShowStreak;
        _shieldView.Active = ShowShield;
        _treasureView.Active = ShowTreasure;
        _liveView.Active = ShowLives;
        _streakValueView.Captioned($"{_winStreakManager.CurrentLadderWinStreak}");
        if (ShowTreasure)
            _treasureProgressBarView.Show(_winStreakManager.CurrentBonusWinStreak, _winStreakManager.MaxBonusWinStreak);
    }
}
