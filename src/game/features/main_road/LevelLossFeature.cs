/*
 * Registers the chain of popups that a failed or abandoned level passes through. The level-lost
 * screen can lead to the confirmation, and the follow-up object chooses among the last-chance and
 * streak-protected states. The revive, the follow-up and the stored flag are created once here and
 * captured by the factories, so they keep their state independently of any popup.
 */
namespace Sorting.Game;

/// <summary>The way out of a level that is not won: the revive, the confirmation, and what becomes of the streak.</summary>
public static class LevelLossFeature
{
    public static void Add(
        CoreFeature core,
        GameStates states,
        SharedFeature shared,
        EconomyFeature economy,
        GameplayFeature gameplay,
        RefillsFeature refills)
    {
        var (system, level, winStreak, shields) = (states.System, gameplay.Flow, economy.WinStreak, economy.Shields);
        var revive = new LevelRevive(level, gameplay.Timers, gameplay.PowerUps, gameplay.Inputs, shared.Revive);
        var followUp =
            new StreakFollowUp(winStreak, shields, states.LastChance, states.StreakProtected, states.StreakProtectedInfo);
        var streakProtectedShown = core.Storage.Add(new BoolVariable("streak_protected_shown"));

        system.Register(() => new UIBehaviour_LevelLost(level, revive, gameplay.PowerUps, states.ConfirmLost), states.LevelLost);
        // One factory serves two states, so a restart and a loss are confirmed by the same kind of
        // screen.
        system.Register(
            () => new UIBehaviour_ConfirmLevelRestart(level, economy.Lives, winStreak, shields, followUp),
            states.ConfirmRestart, states.ConfirmLost);
        // The follow-up hands over its own LastChancePopupClosed, which is how it learns that the
        // popup has ended. Both screens must therefore get the same followUp. The till comes from
        // RefillsFeature, which has to be constructed earlier.
        system.Register(
            () => new UIBehaviour_LastChance(winStreak, shields, refills.Till, followUp.LastChancePopupClosed),
            states.LastChance);
        system.Register(() => new UIBehaviour_StreakProtected(winStreak, streakProtectedShown), states.StreakProtected);
        system.Register(() => new UIBehaviour_StreakProtectedInfo(shields, states.StreakProtected), states.StreakProtectedInfo);
    }
}
