namespace Sorting.Game;

/// <summary>The streak ladder's chest on the home screen, with its two animations and its two popups.</summary>
public static class StreakLadderFeature
{
    public static void Add(
        GameStates states, AnalyticsFeature analytics, EconomyFeature economy, GameplayFeature gameplay, HomeFeature home)
    {
        var (winStreak, infoState) = (economy.WinStreak, states.WinStreakLadderInfo);
        states.System.Register(() => new UIBehaviour_WinStreakLadder(winStreak, infoState), states.WinStreakLadder);
        states.System.Register(() => new UIBehaviour_WinStreakLadderInfo(), infoState);

        // A chest is due at one streak only, so one that the player has hurried past is paid before the level can change it.
        gameplay.Events.GameplayStarted.Subscribe(() => winStreak.TryClaimRewards(silent: true));
        home.Furnish(screen =>
        {
            var ladder = new UIView_WinStreakLadderMain(winStreak, states.WinStreakLadder);
            var stage = new LadderStage(screen, ladder, gameplay.Inputs);
            var reset = new UIAnimation_StreakLadderReset(stage, winStreak);
            var tutorial = new UIAnimation_StreakLadderTutorial(stage, winStreak, analytics.Manager, infoState);
            screen.Podium.Insert(0, ladder);
            screen.Podium.With(reset, tutorial);
            home.Steps.LadderReset.SetAnimation(reset);
            home.Steps.TryStreakLadderTutorialAnimation.SetAnimation(tutorial);
        });
    }
}
