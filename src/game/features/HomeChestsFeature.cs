using Sorting.Meta;

namespace Sorting.Game;

/// <summary>The chests and the streak ladder on the home screen, with the ladder's popups and those of the shields.</summary>
public sealed class HomeChestsFeature
{
    public HomeChestsFeature(
        CoreFeature core, GameStates states, EconomyFeature economy, ChestsFeature chests, HomeFeature home,
        GameplayFeature gameplay, AnalyticsManager analytics)
    {
        var winStreak = economy.WinStreak;
        RegisterPopups(states, economy, core.Storage.Add(new BoolVariable("streak_protected_shown")));

        // A chest is due at one streak only, so one that the player has hurried past is paid before the level can change it.
        gameplay.Events.GameplayStarted.Subscribe(() => winStreak.TryClaimRewards(silent: true));
        home.Furnish(screen =>
        {
            screen.Left.Add(LeftWidget.StarChest, chests.StarsChest(ChestViewOptions.Home));
            screen.Left.Add(LeftWidget.ButterflyChest, chests.ButterfliesChest(ChestViewOptions.Home));

            var ladder = new UIView_WinStreakLadderMain(winStreak, screen.Character, states.WinStreakLadder);
            var stage = new LadderStage(screen, ladder, gameplay.Inputs);
            var reset = new UIAnimation_StreakLadderReset(stage, winStreak);
            var tutorial = new UIAnimation_StreakLadderTutorial(stage, winStreak, analytics, states.WinStreakLadderInfo);
            screen.Podium.Insert(0, ladder);
            screen.Podium.With(reset, tutorial);
            home.Steps.LadderReset.SetAnimation(reset);
            home.Steps.LadderTutorial.SetAnimation(tutorial);
        });
    }

    private static void RegisterPopups(GameStates states, EconomyFeature economy, BoolVariable streakProtectedShown)
    {
        var (system, winStreak, shields) = (states.System, economy.WinStreak, economy.Shields);
        system.Register(() => new UIBehaviour_WinStreakLadder(winStreak, states.WinStreakLadderInfo), states.WinStreakLadder);
        system.Register(() => new UIBehaviour_WinStreakLadderInfo(), states.WinStreakLadderInfo);
        system.Register(() => new UIBehaviour_StreakProtected(winStreak, streakProtectedShown), states.StreakProtected);
        system.Register(() => new UIBehaviour_StreakProtectedInfo(shields, states.StreakProtected), states.StreakProtectedInfo);
    }
}
