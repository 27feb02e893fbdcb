namespace Sorting.Board;

/// <summary>What the features around the puzzle put on a board: stars, butterflies and the bonus items of a win streak.</summary>
public sealed class BoardExtras(
    StarChestManager starChest, ButterflyChestManager butterflyChest, WinStreakManager winStreak, CustomLevelVariables custom)
{
    public void PlaceOn(BoardData board)
    {
        if (!board.IsBonus)
        {
            board.InitializeStars(starChest.GetStarsForLevel((int)board.Difficulty));
            board.InitializeButterflies(butterflyChest.Data);
        }

        if (board.GameType == GameType.Debug)
        {
            int streak = custom.StreakBonus.Value;
            board.InitializeWinStreakBonuses(winStreak.GetWinStreakBonuses(streak), streak);
            board.PreLevelPowerUps = custom.PreLevelPowerUps;
        }
        else
        {
            board.InitializeWinStreakBonuses(winStreak.GetActiveWinStreakBonuses(), winStreak.CurrentBonusWinStreak);
        }
    }

    /// <summary>The seconds that a bonus item of this type adds to the level time, or null when it adds none.</summary>
    public int? SecondsFor(BonusType type) => type == BonusType.extra_time
        ? winStreak.GetActiveWinStreakBonuses()?.data.FirstOrDefault(bonus => bonus.BonusType == type)?.amount_per_bonus
        : null;
}
