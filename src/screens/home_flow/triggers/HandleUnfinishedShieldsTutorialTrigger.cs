namespace Sorting.Screens;

/// <summary>A player who closed the game during the shields tutorial loses the streak that it was about, once a launch.</summary>
public sealed class HandleUnfinishedShieldsTutorialTrigger(ShieldsManager shieldsManager, WinStreakManager winStreakManager)
    : IAwaitableTrigger
{
    private bool _ranOnce;

    public Task<bool> CheckTrigger()
    {
        HandleUnfinishedShieldsTutorial();
        return Task.FromResult(true);
    }

    public void HandleUnfinishedShieldsTutorial()
    {
        if (!_ranOnce && shieldsManager.HasUnfinishedShieldsTutorial)
        {
            winStreakManager.ResetWinStreak();
            shieldsManager.SetTutorialShieldsShown();
        }

        _ranOnce = true;
    }
}
