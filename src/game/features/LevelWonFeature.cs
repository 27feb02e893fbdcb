/*
 * Registers a factory for the won popup. The level context and the summary of what waits at home
 * are created once and shared by each popup the factory builds.
 */
using Sorting.Meta;

namespace Sorting.Game;

/// <summary>The screen of a won level, with its own views of the chapter and the chests.</summary>
public sealed class LevelWonFeature
{
    public LevelWonFeature(
        GameStates states, GameplayFeature gameplay, EconomyFeature economy, ThemeProgressionManager chapters,
        HotDealsManager hotDeals)
    {
        var level = gameplay.Flow;
        var waiting = new WaitingAtHome(economy.Rewards, hotDeals, economy.WinStreak);
        states.System.Register(
            () => new UIBehaviour_LevelWon(level, waiting, gameplay.BonusLevel, BuildProgress()), states.LevelWon);

        // Called inside the factory, so each popup gets a new chapter bar and new chest views
        // instead of sharing nodes with an earlier one.
        WinProgressViews BuildProgress() => new(
            new UIView_ThemeProgressionBar(chapters, level.PlayerLevel, level.Board) { showPreviousStateIfCompleted = true },
            new UIView_StarsChest(economy.StarChest, states.StarChestInfo, ChestViewOptions.Won),
            new UIView_ButterfliesChest(economy.ButterflyChest, states.ButterflyChestInfo, ChestViewOptions.Won));
    }
}
