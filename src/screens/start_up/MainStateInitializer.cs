namespace Sorting.Screens;

/// <summary>Decides where the player lands once the game has loaded, and greets each visit to the home screen.</summary>
public sealed class MainStateInitializer(
    GameplayManager gameplayManager,
    WinStreakManager winStreakManager,
    MusicManager musicManager,
    FirstLaunch firstLaunch,
    UIStateBase mainState,
    SimpleEvent onMainInitialized) : ScreenComponent
{
    public override void Activated()
    {
        base.Activated();
        onMainInitialized.Invoke();
        musicManager.Play(Music.MainMenu);
    }

    public void OnGameLoaded()
    {
        winStreakManager.ResetWinStreakIfNeeded();
        gameplayManager.TryInitializeNewBoardData(GameType.Progression, refreshThemeIfNeeded: false);
        if (firstLaunch.IsNow)
            firstLaunch.Welcome();

        if (firstLaunch.IsNow && firstLaunch.BeginsInGameplay)
            firstLaunch.EnterFirstLevel(gameplayManager);
        else
            mainState.Activate();
    }
}
