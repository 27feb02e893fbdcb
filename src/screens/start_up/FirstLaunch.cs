/*
 * Holds the steps of a first launch. The caller checks IsNow, calls Welcome, and then calls
 * EnterFirstLevel if BeginsInGameplay is set.
 */
namespace Sorting.Screens;

/// <summary>What happens only when the game is opened for the first time.</summary>
public sealed class FirstLaunch(
    Condition conditionIsFirstGame,
    Wallet wallet,
    TutorialSettingsVariable_Configurable tutorialSettingsConfig,
    AnalyticsManager analytics,
    ThemeProgressionManager chapters,
    UIStateBase emptyState)
{
    public bool IsNow => conditionIsFirstGame.IsValid;

    public bool BeginsInGameplay => tutorialSettingsConfig.Value.first_launch_in_gameplay;

    public void Welcome()
    {
        // Replaces the gem balance rather than adding to it; a count of zero or less leaves it
        // alone.
        if (wallet.ShopMisc.Value.initial_count is > 0 and var startingGems)
            wallet.Gems.Value = startingGems;
        analytics.TrackFTUEAction(FTUESteps.FirstAppStart);
    }

    public void EnterFirstLevel(GameplayManager gameplay)
    {
        emptyState.Activate();
        if (chapters.ThemeLoaded)
            ThemeLoaded();
        else
            chapters.OnThemeAssetsLoaded.Subscribe(ThemeLoaded);

        void ThemeLoaded()
        {
            // Without this, a theme that loads later would start another new game.
            chapters.OnThemeAssetsLoaded.Unsubscribe(ThemeLoaded);
            gameplay.StartGameNew();
        }
    }
}
