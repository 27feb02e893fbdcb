using Sorting.Meta;

namespace Sorting.Game;

/// <summary>The streak ladder's podium on the home screen, with its two animations and its two popups.</summary>
public sealed class StreakLadderFeature
{
    public StreakLadderFeature(
        GameStates states, WinStreakManager winStreak, GameplayFeature gameplay, HomeFeature home, AnalyticsManager analytics)
    {
        var infoState = states.WinStreakLadderInfo;
        states.System.Register(() => new UIBehaviour_WinStreakLadder(winStreak, infoState), states.WinStreakLadder);
        states.System.Register(() => new UIBehaviour_WinStreakLadderInfo(), infoState);

        // A chest is due at one streak only, so one that the player has hurried past is paid before the level can change it.
        gameplay.Events.GameplayStarted.Subscribe(() => winStreak.TryClaimRewards(silent: true));
        home.Furnish(screen =>
        {
            var ladder = new UIView_WinStreakLadderMain(winStreak, screen.Character, states.WinStreakLadder);
            var stage = new LadderStage(screen, ladder, gameplay.Inputs);
            var reset = new UIAnimation_StreakLadderReset(stage, winStreak);
            var tutorial = new UIAnimation_StreakLadderTutorial(stage, winStreak, analytics, infoState);
            screen.Podium.Insert(0, ladder);
            screen.Podium.With(reset, tutorial);
            home.Steps.LadderReset.SetAnimation(reset);
            home.Steps.LadderTutorial.SetAnimation(tutorial);
        });
    }
}
