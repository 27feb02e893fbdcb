namespace Sorting.Screens;

/// <summary>What becomes of the win streak once a level has been given up: a last chance, a shield, or its end.</summary>
public sealed class StreakFollowUp(
    WinStreakManager winStreak,
    ShieldsManager shields,
    UIStateBase lastChanceState,
    UIStateBase streakProtectedState,
    UIStateBase streakProtectedInfoState)
{
    private IDisposable? _waiting;

    /// <summary>Raised when the last-chance popup has been left, with a shield or without.</summary>
    public SimpleEvent LastChancePopupClosed { get; } = new();

    public void Begin()
    {
        if (winStreak.PlayerWinStreakLadderVariable.Value <= 0 || shields.Count > 0)
        {
            ContinueWithResetWinStreak();
            return;
        }

        winStreak.Variables.ShouldResetStreakVariable.Value = true;
        _waiting ??= LastChancePopupClosed.Subscribe(ContinueWithResetWinStreak);
        lastChanceState.Activate();
    }

    private void ContinueWithResetWinStreak()
    {
        _waiting?.Dispose();
        _waiting = null;
        if (!shields.WillLoseShield)
        {
            winStreak.ResetWinStreak();
            return;
        }

        // The shield has been paid for, so closing the game from here on must not cost the streak.
        winStreak.Variables.ShouldResetStreakVariable.Value = false;
        (shields.TutorialShieldsShown ? streakProtectedState : streakProtectedInfoState).Activate();
    }
}
