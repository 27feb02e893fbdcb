/*
 * Pays out a won level and then reports it. LevelEnding calls Pay first and Report last, and both
 * rely on the player level that Pay raises in between.
 */
namespace Sorting.Board;

/// <summary>Everything that a won level earns the player, and its reports.</summary>
public sealed class LevelPayout(
    LiveBoard board,
    Wallet wallet,
    RewardsManager rewards,
    WinStreakManager winStreak,
    ButterflyChestManager butterflyChest,
    LevelsProgressionVariable_Configurable progression,
    AnalyticsManager analytics)
{
    /// <summary>
    /// Depends on the board's difficulty, so raising the player level does not change it.
    /// </summary>
    public int GemsForLevel => progression.Value.GetGemsForDifficulty(board.Data.Difficulty);

    public void Pay()
    {
        winStreak.OnGameCompleted();
        board.Variables.PlayerLevel.Value++;
        AwardStars(board.Data.TotalStars);
        butterflyChest.OnGameCompleted();
        rewards.SetReward(new ItemEntry(ItemKeys.Gems, GemsForLevel), RewardOrigin.LevelComplete);
    }

    public void Report()
    {
        analytics.ReportLevelComplete();
        AnalyticsManager.SendTessaryMilestone("win_level");
        // The level is already raised here: a win at player level 4 reports 5, the number that
        // StartGameNew reported as 4 + 1.
        analytics.TrackFTUEAction(FTUESteps.WinLevel(board.Variables.PlayerLevel.Value));
    }

    private void AwardStars(int stars)
    {
        var balance = wallet.Stars;
        balance.Award(stars, "gameplay");
        // An award of zero is not reported.
        if (stars > 0)
        {
            analytics.TrackResourceEarned(
                RewardLocations.LevelComplete, balance.LocalizationKey, stars, balance.Value, ResourceCost.None);
        }
    }
}
