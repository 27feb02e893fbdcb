/*
 * Registers the level-won state and builds its progress views whenever the factory runs, instead
 * of borrowing those of the home screen.
 */
namespace Sorting.Game;

/// <summary>The screen of a won level, with its own views of the chapter and the chests.</summary>
public static class LevelWonFeature
{
    public static void Add(
        GameStates states, EconomyFeature economy, ThemesFeature themes, PacksFeature packs, GameplayFeature gameplay)
    {
        var (level, chapters) = (gameplay.Flow, themes.Chapters);
        var waiting = new WaitingAtHome(economy.Rewards, packs.HotDeals, economy.WinStreak);
        states.System.Register(
            () => new UIBehaviour_LevelWon(level, waiting, gameplay.BonusLevel, BuildProgress()), states.LevelWon);

        WinProgressViews BuildProgress() => new(
            new UIView_ThemeProgressionBar(chapters, level.PlayerLevel, level.Board) { showPreviousStateIfCompleted = true },
            new UIView_StarsChest(economy.StarChest, states.StarChestInfo, ChestViewOptions.Won),
            new UIView_ButterfliesChest(economy.ButterflyChest, states.ButterflyChestInfo, ChestViewOptions.Won));
    }
}
